/// <summary>The hit test of the targets that watch the pointer themselves, apart from the stage's pointer input.</summary>
public static class PointerProbe
{
    /// <summary>How far from the camera the targets of a cutscene can be reached.</summary>
    public const float CutSceneReach = 100;

    /// <summary>Ask in every frame in which the pointer is on the target: a tap is followed from its start.</summary>
    public static bool IsClicked => InputChecker.leftClickDown || TouchInputManager.GetSingleTap();

    /// <summary>The entity is the nearest thing under the pointer, and no control covers it.</summary>
    public static bool IsOn(Entity target, out RayHit hit, float reach = float.PositiveInfinity)
    {
        hit = default;
        return Camera.Main is { } camera
            && !UIUtils.IsPointerOverUI()
            && Physics.Raycast(camera.ScreenPointToRay(InputChecker.mousePosition), out hit, reach)
            && hit.Entity == target;
    }
}
