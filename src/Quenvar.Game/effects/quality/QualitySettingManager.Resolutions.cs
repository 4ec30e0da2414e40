public sealed partial class QualitySettingManager
{
    private static readonly RunLocal<Resolution[]?> m_resolutions = new();

    public static Resolution[] resolutions
    {
        get => m_resolutions.Value ?? GetResolutions();
        set => m_resolutions.Value = value;
    }

    /// <summary>Lists the display's sizes afresh, tallest first.</summary>
    public static Resolution[] GetResolutions() =>
        resolutions = [.. TallestFirst(Screen.Resolutions.Select(size => new Resolution(size.Width, size.Height)))];

    /// <summary>
    /// The tallest first and, among equal heights, the widest first; each size once. Quality adaptation steps along
    /// this order, so a taller size counts as larger even where it has fewer pixels.
    /// </summary>
    public static IEnumerable<Resolution> TallestFirst(IEnumerable<Resolution> sizes) =>
        sizes.Distinct().OrderByDescending(size => (size.Height, size.Width));

    /// <summary>Empty when the screen has a size that the display does not list.</summary>
    public static Resolution GetCurrentResolution() =>
        Screen.Resolutions.FirstOrDefault(size => (size.Width, size.Height) == (Screen.Width, Screen.Height));

    public static int GetResolutionOptionValue(Resolution resolution) =>
        Math.Max(
            Array.FindIndex(resolutions, size => (size.Width, size.Height) == (resolution.Width, resolution.Height)),
            0
        );

    public static Resolution GetResolutionFromValue(int value) => resolutions[value];

    public static bool IncreaseResolution() => StepResolution(-1, "Increasing Resuliton to [{0}x{1}]");

    public static bool DecreaseResolution() => StepResolution(1, "Reducing Resuliton to [{0}x{1}]");

    private static bool StepResolution(int step, string report)
    {
        int index = GetResolutionOptionValue(GetCurrentResolution()) + step;
        if (index < 0 || index >= resolutions.Length)
            return false;
        var (width, height) = GetResolutionFromValue(index);
        Screen.SetResolution(width, height, Screen.Mode);
        Log.Info(string.Format(null, report, width, height));
        return true;
    }
}
