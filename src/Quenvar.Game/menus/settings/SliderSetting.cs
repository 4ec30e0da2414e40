/// <summary>A setting from 0 to 1 that takes effect and is saved as its slider moves.</summary>
public sealed class SliderSetting(Func<float?> read, Action<float> write)
{
    private const float Default = 0.5f;

    /// <summary>
    /// The manager is looked up at each read and write, not when the setting is made. Without one,
    /// reading gives null and writing does nothing.
    /// </summary>
    public static SliderSetting Music =>
        new(() => SoundManager.Instance?.GetBGMVolume(), value => SoundManager.Instance?.SetBGMVolume(value, true));

    public static SliderSetting Effects =>
        new(() => SoundManager.Instance?.GetSFXVolume(), value => SoundManager.Instance?.SetSFXVolume(value, true));

    public static SliderSetting CameraPanSpeed =>
        new(
            () => InputChecker.Instance?.normalizedCameraPanSpeed,
            value => InputChecker.Instance?.SetCameraPanSpeed(value, true)
        );

    public static SliderSetting CursorMoveSpeed =>
        new(
            () => InputChecker.Instance?.normalizedCursorMoveSpeed,
            value => InputChecker.Instance?.SetCursorMoveSpeed(value, true)
        );

    /// <summary>
    /// Set silently, so that showing a value does not write it back. A null reading shows as 0.5.
    /// </summary>
    public void ShowOn(Slider? slider) => slider?.SetValueSilently(read() ?? Default);

    public void Bind(Slider? slider)
    {
        ShowOn(slider);
        slider?.OnValueChanged.Add(write);
    }

    public void Reset(Slider? slider)
    {
        // Written first, because ShowOn reads the value back from its owner. This also works
        // without a slider.
        write(Default);
        ShowOn(slider);
    }
}
