using Vardelm.Localization;

/// <summary>Fills its label with pictures of the controls that really work some actions.</summary>
public sealed class UIBindingGlyphs : Behaviour
{
    public string[] actions = [];
    public bool onPad;

    /// <summary>The row tells of a desktop rule, and a console or a phone leaves it out.</summary>
    public bool desktopOnly;

    // Pictures named in the content, which a pad of another kind may mark differently.
    private string? named;

    protected override void OnEnable()
    {
        if (desktopOnly && App.Platform != Platform.Desktop && Entity.Parent is { } row)
        {
            row.SetActive(false);
            return;
        }
        if (actions.Length == 0)
        {
            if (onPad)
                Require<Label>().Text = SpriteTags.ReplaceKeys(named ??= Require<Label>().Text, Marked);
            return;
        }

        var glyphs = App
            .Content.Load<InputBindings>(InputBindings.ContentId)
            .Categories.Where(category => category.Enabled)
            .SelectMany(category => actions.SelectMany(action => category.Actions.GetValueOrDefault(action) ?? []))
            .Where(control => control.IsOnPad == onPad)
            .Select(control => Picture(control.Name))
            .Distinct();
        Require<Label>().Text = string.Join(' ', glyphs);
    }

    /// <summary>A control that has no picture is spelt out.</summary>
    private static string Picture(string control)
    {
        string glyph = Swapped(control.ToLowerInvariant().Replace('.', '_'));
        return Sprite.InlineNames.Contains(glyph) || Sprite.InlineNames.Contains(Marked(glyph))
            ? $"<sprite name={Marked(glyph)}>"
            : control.Split('.')[^1];
    }

    /// <summary>The picture as the pad in use marks it, where that differs.</summary>
    private static string Marked(string glyph)
    {
        string marked =
            glyph
            + InputChecker.GetCurrentControllerType() switch
            {
                ControllerKind.Sony => "_sony",
                ControllerKind.Nintendo => "_nintendo",
                _ => "",
            };
        return Sprite.InlineNames.Contains(marked) ? marked : glyph;
    }

    private static string Swapped(string glyph)
    {
        if (glyph.StartsWith("stick_", StringComparison.Ordinal))
            return glyph.Contains("left") != InputChecker.isInvertStickControl ? "stick_left" : "stick_right";
        // A stick's press goes where its stick goes.
        if (glyph is "pad_leftstick" or "pad_rightstick")
            return glyph.Contains("left") != InputChecker.isInvertStickControl ? "pad_leftstick" : "pad_rightstick";
        if (!InputChecker.isInvertBumperTrigger)
            return glyph;
        return glyph.Contains("bumper") ? glyph.Replace("bumper", "trigger") : glyph.Replace("trigger", "bumper");
    }
}
