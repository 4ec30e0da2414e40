public sealed partial class UIConsoleInstructionManager
{
    public required ConsoleInstructionConfig confirmPathConfig;

    /// <summary>A scripted chapter shows and hides the prompt itself.</summary>
    public bool isOverridingConfirmPathControl;

    /// <summary>How far above the console cursor the prompt rides.</summary>
    public float confirmPathPositionYOffset = 80;

    private UIConsoleInstructionLocator? confirmPathInstructionLocator;
    private bool confirmedPath;

    public bool IsConfirmPathVisible => confirmPathInstructionLocator?.instructionUI is { IsVisible: true };

    private static bool ShouldShowConfirmPath =>
        !UIMenu.isShowing
        && InputChecker.IsConsoleCursorPresent
        && !InputChecker.IsMousePresent
        && !InputChecker.IsMovingCursor
        && InputChecker.ConsoleCursor is { isSnappedOnTimeline: false }
        && PlayerSkillManager.Instance is not { IsUsingEnergy: true }
        && GameplayInputManager.Instance is { focusedCell: not null } pointer
        && !pointer.IsPlayerStandOnFocusedCell();

    private UIConsoleInstruction ConfirmPathPrompt
    {
        get
        {
            if (confirmPathInstructionLocator is null)
            {
                confirmPathInstructionLocator = CreateStandaloneInstruction(confirmPathConfig);
                confirmPathInstructionLocator.instructionUI!.SetFollowTransform(null);
            }
            return confirmPathInstructionLocator.instructionUI!;
        }
    }

    public void SetConfirmPathUIVisible(bool on)
    {
        if (PlayerManager.Instance is not null)
            ConfirmPathPrompt.SetVisible(on);
    }

    private void RunConfirmPathPrompt()
    {
        UIConsoleInstruction prompt = ConfirmPathPrompt;
        UIConsoleCursor? cursor = InputChecker.ConsoleCursor;
        if (cursor is not null && (cursor.FocusedCell is not null || isOverridingConfirmPathControl))
            PlaceConfirmPath(prompt.rectTransform, cursor.cursorImage.Box.At, cursor.FocusedCell);

        if (cursor is { isCursorLerping: true })
        {
            prompt.ForceHide();
            return;
        }
        if (isOverridingConfirmPathControl)
            return;

        bool isDue = ShouldShowConfirmPath && !confirmedPath;
        if (isDue && !prompt.IsVisible)
            (tutorialTexts, relics, figures) = (null, null, null);
        bool isConfirmed = isDue && InputChecker.leftClickDown;
        if (isConfirmed || InputChecker.IsMovingCursor || InputChecker.trimButtonDown)
            confirmedPath = isConfirmed;
        prompt.SetVisible(isDue && !isConfirmed);
    }

    /// <summary>The tutorial texts of the scene, looked up again each time the prompt comes back.</summary>
    private (
        List<UITutorialBoxController> Boxes,
        List<UITutorialTextPanel> Panels,
        List<UITutorialPointer> Arrows
    )? tutorialTexts;

    /// <summary>The models of the stage's relics, looked up again each time the prompt comes back.</summary>
    private List<List<MeshRenderer>>? relics;

    /// <summary>The stage's characters and ghosts, looked up again each time the prompt comes back.</summary>
    private List<ModelledView>? figures;

    /// <summary>
    /// On the desktop, the prompt rides below the cursor where above it a tutorial's text or arrow would cover it, as
    /// the tutorial arrows stand clear of the prompts, or where it would hide what stands on the square itself, a
    /// character or a ghost, or a relic where it is drawn, which is often off its square's centre or off the floor;
    /// beside the cursor where a text covers both, as one may after a pan that leaves the cursor's square under the
    /// texts; and it is kept wholly on the screen, so that a cursor near an edge still says what it does.
    /// </summary>
    private void PlaceConfirmPath(Box prompt, Vector2 cursor, Cell? square)
    {
        var above = cursor + new Vector2(0, confirmPathPositionYOffset);
        var below = cursor - new Vector2(0, confirmPathPositionYOffset);
        if (App.Platform != Platform.Desktop)
        {
            prompt.At = above;
            return;
        }

        var preferred = square is not null && HoldsStandingObject(square) ? below : above;
        prompt.At = above;
        if (preferred == above && IsOverRelic(prompt.ScreenRect))
            preferred = below;
        else if (preferred == above && IsOverFigure(prompt.ScreenRect))
        {
            // Below only if that does not hide another, as one on the square in front.
            prompt.At = below;
            if (!IsOverFigure(prompt.ScreenRect))
                preferred = below;
        }
        // Placed each frame, so the places are kept on the stack.
        Span<Vector2> places = [preferred, preferred == above ? below : above, default, default];
        int count = 2;
        // Beside the cursor, just past the text that covers it, on either side.
        prompt.At = cursor;
        if (TutorialTextOver(prompt.ScreenRect) is { } text)
        {
            var level = prompt.ScreenRect;
            places[count++] = cursor + new Vector2(text.Max.X + EdgeGap - level.X, 0);
            places[count++] = cursor + new Vector2(text.X - EdgeGap - level.Max.X, 0);
        }
        // The first place clear of the texts and whole on the screen; failing that, the first clear of the texts.
        Vector2? clear = null;
        foreach (var place in places[..count])
        {
            prompt.At = place;
            if (IsUnderTutorialText(prompt.ScreenRect))
                continue;
            clear ??= place;
            if (IsWhollyOnScreen(prompt.ScreenRect))
            {
                clear = place;
                break;
            }
        }
        prompt.At = clear ?? preferred;
        var rect = prompt.ScreenRect;
        var inside = new Vector2(
            Math.Clamp(rect.X, 0, Math.Max(0, Screen.Width - rect.Width)),
            Math.Clamp(rect.Y, 0, Math.Max(0, Screen.Height - rect.Height))
        );
        if (inside != rect.Min)
            prompt.ScreenPoint += inside - rect.Min;
    }

    private static bool IsWhollyOnScreen(Rect area) =>
        area.X >= 0 && area.Y >= 0 && area.Max.X <= Screen.Width && area.Max.Y <= Screen.Height;

    /// <summary>An exit, a crystal, a lever or a plate: what a prompt above the cursor would hide.</summary>
    private static bool HoldsStandingObject(Cell square) =>
        square.objects.Any(item =>
            !item.CanMove
            && (
                item.owner.HasComponent<ExitComponent>()
                || item.owner.HasComponent<TimeEnergyComponent>()
                || item.owner.HasComponent<StepSwitchComponent>()
                || item.owner.HasComponent<RotationComponent>()
            )
        );

    /// <summary>A character or a ghost as shown now, whom a prompt above the cursor would hide.</summary>
    private bool IsOverFigure(Rect area)
    {
        figures ??= Scenes.FindAll<ModelledView>().FindAll(view => view is PlayerView or EnemyView);
        foreach (ModelledView view in figures)
            if (
                view.Exists()
                && view.ShownModel is { IsActive: true } model
                && DrawnPlace(FigureAt(model.Position)) is { } place
                && area.Overlaps(place)
            )
                return true;
        return false;
    }

    /// <summary>
    /// The rough room that the body and head of a character or a ghost take up, standing at a point of the floor; a
    /// prompt may cover the feet, which stand on the cursor's square.
    /// </summary>
    private static Bounds FigureAt(Vector3 feet) =>
        new(feet + new Vector3(-0.35f, 0.4f, -0.35f), feet + new Vector3(0.35f, 1.2f, 0.35f));

    private bool IsOverRelic(Rect area)
    {
        relics ??= Scenes.FindAll<RelicDisplay>().ConvertAll(relic => relic.GetAllInChildren<MeshRenderer>());
        foreach (List<MeshRenderer> models in relics)
            if (DrawnPlace(models) is { } place && area.Overlaps(place))
                return true;
        return false;
    }

    /// <summary>The screen's rectangle round a relic's shown models, or none while nothing of it is drawn.</summary>
    private static Rect? DrawnPlace(List<MeshRenderer> models)
    {
        var bounds = Bounds.Empty;
        foreach (MeshRenderer renderer in models)
            if (renderer.Exists() && renderer.IsVisible && renderer.Geometry is { Bounds.IsEmpty: false } geometry)
                bounds = bounds.Including(geometry.Bounds.Transformed(renderer.Placement));
        return bounds.IsEmpty ? null : DrawnPlace(bounds);
    }

    /// <summary>The screen's rectangle round a box of the world, or none where it is behind the camera.</summary>
    private static Rect? DrawnPlace(Bounds bounds)
    {
        if (Camera.Main is not { } camera)
            return null;

        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (int corner = 0; corner < 8; corner++)
        {
            var point = new Vector3(
                (corner & 1) == 0 ? bounds.Min.X : bounds.Max.X,
                (corner & 2) == 0 ? bounds.Min.Y : bounds.Max.Y,
                (corner & 4) == 0 ? bounds.Min.Z : bounds.Max.Z
            );
            var onScreen = camera.WorldToScreenPoint(point);
            if (onScreen.Z <= 0)
                return null;
            (min, max) = (Vector2.Min(min, onScreen.AsVector2()), Vector2.Max(max, onScreen.AsVector2()));
        }
        return new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    /// <summary>Room left between the prompt and a text that it stands beside.</summary>
    private const float EdgeGap = 8;

    private bool IsUnderTutorialText(Rect area) => TutorialTextOver(area) is not null;

    /// <summary>The area of a shown tutorial text that overlaps this one, if any.</summary>
    private Rect? TutorialTextOver(Rect area)
    {
        var (boxes, panels, arrows) = tutorialTexts ??= (
            Scenes.FindAll<UITutorialBoxController>(),
            Scenes.FindAll<UITutorialTextPanel>(),
            Scenes.FindAll<UITutorialPointer>()
        );
        foreach (UITutorialBoxController controller in boxes)
            if (controller.Exists())
                foreach (UITutorialBox box in controller.Boxes)
                    if (
                        box.Exists()
                        && box.IsShowing
                        && Box.Of(box.Entity).ScreenRect is var shown
                        && area.Overlaps(shown)
                    )
                        return shown;
        foreach (UITutorialTextPanel panel in panels)
            if (panel.Exists() && panel.Showing && area.Overlaps(panel.content.ScreenRect))
                return panel.content.ScreenRect;
        foreach (UITutorialPointer arrow in arrows)
            if (
                arrow.Exists()
                && arrow.IsShowing
                && Box.Of(arrow.Entity).ScreenRect is var pointing
                && area.Overlaps(pointing)
            )
                return pointing;
        return null;
    }
}
