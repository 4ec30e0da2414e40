/*
 * Blends the player's emission colour towards a brighter one while a particle burst plays.
 * PlayCollectEnergyEffect starts a coroutine that writes a new blend each frame to the controller
 * fetched on wake.
 */
namespace Vardelm.Timeline.Render;

/// <summary>The flash that runs through the girl when she takes in time energy.</summary>
public sealed class GirlRenderController : Behaviour
{
    public required ParticleEmitter collectEnergySystem;
    public required Curve collectEnergyCurve;
    public Color targetColor = new(2, 2, 2, 1);
    public float collectEnergyDuration = 0.25f;
    public PlayerColorController controller = null!;

    public void PlayCollectEnergyEffect() => StartCoroutine(Flash());

    protected override void OnWake() => controller = Require<PlayerColorController>();

    private IEnumerator<Wait> Flash()
    {
        collectEnergySystem.Play();
        var original = controller.emissionColor;
        // Progress is a share of the duration: at 0.25 seconds, a frame of 0.05 seconds adds 0.2.
        for (var progress = 0f; progress < 1; progress += Time.Delta / collectEnergyDuration)
        {
            controller.emissionColor = Color.Lerp(
                original,
                targetColor,
                Maths.Clamp01(collectEnergyCurve.Evaluate(progress))
            );
            yield return Wait.Frame;
        }
    }
}
