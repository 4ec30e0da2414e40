/// <summary>Colours a ghost's body, and its eyes and cone of view by how alarmed it is.</summary>
public sealed class EnemyColorController : Behaviour
{
    public int normalMaterialIndex;
    public int coneViewMaterialIndex = 1;
    public Color color = Color.White;
    public Color emissionColor = Color.Black;
    public ConeView? coneView;

    /// <summary>The cone turned all around when the ghost looks around, in the cone's colour.</summary>
    public ConeView? scanView;
    public float lightIntensity = 0.5f;
    public float xRayIntensity = 0.5f;
    /// <summary>
    /// These three are the stops of the cone's gradient. Their alpha has no effect, since OnFrame
    /// sets the evaluated colour's alpha to 1.
    /// </summary>
    public Color coneViewNormalColor;
    public Color coneViewAlertColor;
    public Color coneViewChasingColor;

    /// <summary>0 is calm, 0.5 alert, 1 chasing.</summary>
    public float coneViewState;
    public bool isLookAround;
    public Color outlineColor = Color.White;
    public float outlineWidth;
    public float meowWidth = 1.5f;
    public Color meowColor = new(3, 3, 0);
    public float killWidth = 1.5f;
    public Color killColor = new(5, 0.2f, 0.2f);

    /// <summary>Further renderers that are coloured like the body.</summary>
    public List<Renderer> limbs = [];

    private Renderer renderer = null!;
    private Gradient coneViewGradient = new();
    /// <summary>
    /// What the blocks hold now. Null means they hold nothing of ours, which makes OnFrame rebuild
    /// the gradient and write everything.
    /// </summary>
    private Look? written;

    /// <summary>
    /// Only the fields change here and in the three methods below; the next OnFrame sees the
    /// difference and writes it. The outline colour keeps its last value, as the width is 0.
    /// </summary>
    public void Hide() => (outlineWidth, color) = (0, Color.White);

    public void ShowLure() => (outlineColor, outlineWidth, color) = (meowColor, meowWidth, meowColor);

    /// <summary>
    /// The outline takes the full kill colour and the body three tenths of it: red 5 becomes 1.5
    /// and green 0.2 becomes 0.06. HoverKill then raises the body alone to the full colour.
    /// </summary>
    public void ShowKill() => (outlineColor, outlineWidth, color) = (killColor, killWidth, killColor * 0.3f);

    public void HoverKill() => color = killColor;

    public void SetConeViewState(float state) => coneViewState = state;

    protected override void OnEnable()
    {
        renderer = Require<Renderer>();
        coneView?.Entity.LocalPosition = new Vector3(0, 0.01f, 0);

        // Disabling cleared the blocks, so they must be written even though no value has changed.
        written = null;
        OnFrame();
    }

    protected override void OnDisable()
    {
        // Clears through SlotProperties even when there is a single material, because OnFrame
        // writes there. RendererBlocks.ClearBlocks would clear the renderer's own block in that
        // case and leave these colours behind.
        for (int slot = 0; slot < renderer.BlockCount(); slot++)
            renderer.SlotProperties(slot).Clear();
        foreach (var limb in limbs)
            limb.Properties.Clear();
    }

    protected override void OnFrame()
    {
        var look = new Look(
            (lightIntensity, xRayIntensity, coneViewState, isLookAround, outlineWidth),
            new Colors(color, emissionColor, outlineColor),
            new Colors(coneViewNormalColor, coneViewAlertColor, coneViewChasingColor)
        );
        // There are three outcomes. A first write or a changed cone colour rebuilds the gradient
        // and goes on to paint. If nothing has changed, the method returns. Any other change, such
        // as coneViewState going from 0 to 0.5, paints with the gradient already built.
        if (written is not { } last || look.Cone.DiffersFrom(last.Cone))
            coneViewGradient = new Gradient(coneViewNormalColor, coneViewAlertColor, coneViewChasingColor);
        else if (look.Numbers == last.Numbers && !look.Body.DiffersFrom(last.Body))
            return;

        var cone = coneViewGradient.Evaluate(coneViewState).WithAlpha(1);
        Paint(renderer.SlotProperties(normalMaterialIndex), cone);
        foreach (var limb in limbs)
            Paint(limb.Properties, cone);
        renderer.SlotProperties(coneViewMaterialIndex).Set(ColorProperties.Emission, cone);
        // The same cone colour goes out at different strengths: in full to the cone material's
        // emission, times lightIntensity to both cone views, and times xRayIntensity to the
        // see-through colour of body and limbs.
        coneView?.color = cone * lightIntensity;
        scanView?.color = cone * lightIntensity;
        written = look;
    }

    private void Paint(PropertyBlock body, Color cone)
    {
        body.SetColors(color, emissionColor, outlineColor, outlineWidth);
        body.Set(ColorProperties.XRay, cone * xRayIntensity);
    }

    /// <summary>
    /// Numbers are compared exactly and colours with a tolerance. A new field that affects the
    /// painting must be added here, or changing it alone writes nothing.
    /// </summary>
    private readonly record struct Look((float, float, float, bool, float) Numbers, Colors Body, Colors Cone);

    private readonly record struct Colors(Color First, Color Second, Color Third)
    {
        /// <summary>
        /// Comparison is with the last written colours, not the last frame's, so a slow drift adds
        /// up until it passes the tolerance and is written. A channel that is off by 0.001 counts
        /// as different, one off by 0.000001 does not.
        /// </summary>
        public bool DiffersFrom(Colors other) =>
            First.DiffersFrom(other.First) || Second.DiffersFrom(other.Second) || Third.DiffersFrom(other.Third);
    }
}
