/*
 * Writes the screen to a PNG file whose name holds the local time and a running number kept in the
 * preferences. While the behaviour is enabled, OnFrame looks for a request through _takeScreenshot
 * and for the key, if that is allowed; either one calls TakeScreenshot, which other code can also
 * call directly.
 */
using System.Globalization;

namespace Dravenkolis.Utils;

/// <summary>Saves numbered screenshots. It disables itself when it starts, and works once something enables it again.</summary>
public sealed class Screenshotter : Behaviour
{
    private const string CounterKey = "SCREENSHOT";

    public bool _takeScreenshot;
    public bool _allowScreenshotKey;
    public Key _screenshotKey = Key.T;
    public string _rootDirectory = App.Data.Root + "/";
    public string _projectDirectory = "Screenshots";

    private static int Screenshot
    {
        get => Preferences.GetInt(CounterKey);
        set => Preferences.SetInt(CounterKey, value);
    }

    public void TakeScreenshot()
    {
        var time = App.UtcNow.ToLocalTime().ToString("yyyy-M-dd--HH-mm-ss", CultureInfo.InvariantCulture);
        var file = $"{_rootDirectory}{_projectDirectory}/Screenshot_{time}_{Screenshot}.png";
        Directory.CreateDirectory(_rootDirectory + _projectDirectory);
        Screen.Capture(file);
        DK.Log($"[Screenshotter] Saved screenshot: {file} (x1)", Tag.Utility);
        // Raised last, so the file name and the log carry the same number, and a failure before
        // this point does not use it up.
        Screenshot++;
    }

    protected override void OnStart() => Enabled = false;

    protected override void OnFrame()
    {
        if (_takeScreenshot)
        {
            // Cleared before the capture, so a request is not repeated each frame if the capture
            // throws.
            _takeScreenshot = false;
            TakeScreenshot();
        }
        if (_allowScreenshotKey && Input.Keyboard.WentDown(_screenshotKey))
            TakeScreenshot();
    }
}
