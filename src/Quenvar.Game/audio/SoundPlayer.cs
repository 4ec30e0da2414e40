/// <summary>Plays an effect once, from anywhere. Without a <see cref="SoundManager"/> it is silent.</summary>
public static class SoundPlayer
{
    public static void PlaySound(string soundId, float delay = 0) => SoundManager.Instance?.PlayOneShot(soundId, delay);
}
