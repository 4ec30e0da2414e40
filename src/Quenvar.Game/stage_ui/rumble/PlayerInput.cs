namespace Dravenkolis.Controls;

/// <summary>Tells which kind of device the player used last, and keeps the debug bindings switched off.</summary>
public sealed class PlayerInput : Behaviour
{
    private const string DebugCategory = "DK_Debug";

    public static PlayerInput? Instance
    {
        get => Current<PlayerInput>.Instance;
        private set => Current<PlayerInput>.Instance = value;
    }

    public bool SupportsTouch => false;

    public static bool IsJoypad() => Input.LastDevice == DeviceKind.Pad;

    public InputPlayer GetPlayer() => Input.Player;

    public DeviceKind GetLastControllerType() => Input.LastDevice;

    public bool GetButtonDown(string name) => Input.Action(name).WentDown;

    public bool GetButton(string name) => Input.Action(name).IsHeld;

    public float GetAxis(string name) => Input.Action(name).Value;

    /// <summary>Axes are never smoothed, so this is <see cref="GetAxis"/>.</summary>
    public float GetAxisRaw(string name) => GetAxis(name);

    protected override void OnWake()
    {
        if (Instance is null)
            Instance = this;
        else
            Entity.DestroyNow();
    }

    protected override void OnFrame()
    {
        for (int i = 0; i < Input.Maps.Count; i++)
            Input.Maps[i].Enabled &= Input.Maps[i].Category != DebugCategory;
    }
}
