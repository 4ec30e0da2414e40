public static class PostProcessUtils
{
    /// <summary>Moves a volume's weight evenly to a target. The caller starts it.</summary>
    public static IEnumerator<Wait> LerpPostProcessWeightRoutine(PostVolume volume, float target, float duration)
    {
        float start = volume.Weight;
        for (float progress = 0; progress < 1; progress += Time.Delta / duration)
        {
            volume.Weight = float.Lerp(start, target, progress);
            yield return Wait.Frame;
        }
        volume.Weight = target;
    }
}
