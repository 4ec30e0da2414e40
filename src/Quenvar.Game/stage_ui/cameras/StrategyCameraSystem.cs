/// <summary>The stage's camera: the player moves a holder over the grid, and a virtual camera keeps behind it.</summary>
public sealed partial class StrategyCameraSystem : Behaviour
{
    /// <summary>The point that the camera looks at. It is turned as the camera is.</summary>
    public required Entity cameraHolder;
    public required Camera targetCamera;
    public required VirtualCamera vmCamera;
    public required StrategyCameraConfig config;
    public StateMachine? gameplayCameraAnimator;
    public BoundingBoxSystem? boundingBoxSystem;
    public StageFraming? framing;

    /// <summary>Neither the holder nor the zoom level is clamped.</summary>
    public bool disableBound;
    public bool isEnableInput;
    public bool isSetCenterToPlayerOnStart = true;

    private Coroutine? lerpRoutine;
    private Vector3 vmCameraLastPosition;

    public static StrategyCameraSystem? Instance
    {
        get => Current<StrategyCameraSystem>.Instance;
        private set => Current<StrategyCameraSystem>.Instance = value;
    }

    /// <summary>This camera never pans when the pointer touches the edge of the screen.</summary>
    public bool IsMovingByRim => false;

    public bool IsStopped => Vector3.DistanceSquared(vmCamera.Entity.Position, vmCameraLastPosition) < 1e-10f;

    public static Vector2 WorldToScreenPoint(Vector3 position) =>
        Current<StrategyCameraSystem>.Required.targetCamera.WorldToScreenPoint(position).AsVector2();

    public void EnableInput() => isEnableInput = true;

    public void DisableInput() => isEnableInput = false;

    public void EnableCamera() => targetCamera.Enabled = true;

    public void DisableCamera() => targetCamera.Enabled = false;

    public void SetInheritPosition(bool inherits) => vmCamera.InheritPosition = inherits;

    public void Pitch(bool isUp) => gameplayCameraAnimator?.SetBool("UsePower", isUp);

    public void ShowRelic(bool isShow)
    {
        gameplayCameraAnimator?.SetBool("ShowRelic", isShow);
        isEnableInput = !isShow;
    }

    public void PullBackToSelectedPlayer() => SetCenterToSelectedPlayer();

    public void SetCenterToSelectedPlayer()
    {
        if (PlayerManager.Instance?.SelectedPlayer is { } character)
            SetCenterToPlayer(character);
    }

    /// <summary>Goes to where the character will be shown once the change of selection has moved the time.</summary>
    public void SetCenterToPlayer(PlayerView playerView)
    {
        Vector3 place = playerView.ShownModel.Position;
        if (Current<PlayerManager>.Required.shouldChangeTimeOnPlayerChange)
        {
            // On the desktop, the square's own place in the world. Squares here lie a unit apart, so half the cell's
            // number less one would aim about half-way between the character and the origin.
            int planEnd = playerView.logic.Require<ProcessableComponent>().nextFreeTimeslot;
            place = AreaFinder.CellAt(playerView.logic, planEnd)?.worldPosition ?? place;
        }
        MoveCameraTo(framing?.LookPointFor(place) ?? place);
    }

    public void MoveCameraTo(Vector3 position)
    {
        cameraHolder.Position = position;
        UIConsoleInstructionManager.Instance?.SkipPositionTrackingForOneFrame();
    }

    /// <summary>Glides the holder and the lens to a place and an angle. A glide of no time is a cut: the capture editor
    /// asks for one with a time of 0, and standing still instead would be no answer to it.</summary>
    public void LerpTo(Vector3 targetPosition, float targetFOV, float lerpTime)
    {
        lerpRoutine?.Stop();
        lerpRoutine = StartCoroutine(Glide(targetPosition, targetFOV, lerpTime));
    }

    protected override void OnWake()
    {
        Instance = this;
        isEnableInput = false;
    }

    protected override void OnStart()
    {
        if (App.Platform == Platform.Console)
            zoomLevel = config.defaultConsoleZoomLevel;
        SnapToHolder();

        GameManager.Instance?.onGameStart.Add(TakeControl);
        GameManager.Instance?.onStartExecuteStart.Add(GiveUpControl);
        if (isSetCenterToPlayerOnStart)
            PlayerManager.Instance?.onSelectedPlayerChange.Add(SetCenterToPlayer);
    }

    protected override void OnLateFrame()
    {
        if (!isEnableInput)
            return;
        Pan();
        Zoom();
        vmCameraLastPosition = vmCamera.Entity.Position;
    }

    private void TakeControl()
    {
        EnableInput();
        SetInheritPosition(false);
    }

    private void GiveUpControl()
    {
        DisableInput();
        SetInheritPosition(true);
    }

    private IEnumerator<Wait> Glide(Vector3 position, float fieldOfView, float seconds)
    {
        var (startPosition, startFieldOfView) = (cameraHolder.Position, vmCamera.FieldOfView);
        for (float elapsed = 0; elapsed < seconds; )
        {
            yield return Wait.Frame;
            elapsed = Math.Min(elapsed + Time.Delta, seconds);
            cameraHolder.Position = Vector3.Lerp(startPosition, position, elapsed / seconds);
            vmCamera.FieldOfView = Maths.Lerp(startFieldOfView, fieldOfView, elapsed / seconds);
        }
        (cameraHolder.Position, vmCamera.FieldOfView) = (position, fieldOfView);
    }
}
