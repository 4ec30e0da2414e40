namespace Dravenkolis.Platforms;

/// <summary>Keeps its entity for the listed platforms. This build counts as none of them, so the entity always goes.</summary>
public sealed class OnlyOnPlatform : Behaviour
{
    public bool m_Editor = true;
    public bool m_Standalone = true;
    public bool m_XboxOne = true;
    public bool m_PS4 = true;
    public bool m_Switch = true;

    protected override void OnWake()
    {
        DK.LogFormat(
            "[OnlyOnPlatform] '{0}' has been destroyed.",
            Tag.Utility,
            Severity.Important,
            Coder.Anonymous,
            Entity.Name
        );
        Entity.DestroyNow();
    }
}
