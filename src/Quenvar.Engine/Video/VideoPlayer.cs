using SkiaSharp;

namespace Quenvar.Engine;

/// <summary>Plays a clip in an image, on unscaled time.</summary>
public sealed class VideoPlayer : Behaviour
{
    const int ShortestFrameMilliseconds = 10;

    readonly Sprite picture = new();
    SKCodec? codec;
    SKBitmap? pixels;
    SKCodecFrameInfo[] frames = [];
    float shownFor;

    /// <summary>Setting another stops the player.</summary>
    public VideoClip? Clip
    {
        get;
        set
        {
            if (value != field)
                Stop();
            field = value;
        }
    }

    /// <summary>By default the entity's own.</summary>
    public Image? Target { get; set; }
    public bool Loop { get; set; }
    public bool PlayOnEnable { get; set; } = true;

    public bool IsPlaying { get; private set; }

    /// <summary>The frame on show. A clip that does not loop stays on its last.</summary>
    public int Frame { get; private set; }

    /// <summary>0 while the player is stopped.</summary>
    public int FrameCount => frames.Length;

    /// <summary>Plays from the start.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null)
            return;

        codec = Clip.Open();
        frames = codec.FrameInfo;
        pixels = new SKBitmap(codec.Info.WithAlphaType(SKAlphaType.Premul));
        (Target ?? Require<Image>()).Sprite = picture;
        IsPlaying = frames.Length > 1;
        Decode(0);
        Show();
    }

    public void Stop()
    {
        codec?.Dispose();
        pixels?.Dispose();
        picture.Show(null);
        (codec, pixels, frames, IsPlaying, Frame, shownFor) = (null, null, [], false, 0, 0);
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    protected override void OnFrame()
    {
        if (!IsPlaying)
            return;

        var before = Frame;
        shownFor += Time.UnscaledDelta;
        while (IsPlaying && shownFor >= FrameSeconds)
        {
            shownFor -= FrameSeconds;
            if (Frame + 1 < FrameCount || Loop)
                Decode((Frame + 1) % FrameCount);
            else
                IsPlaying = false;
        }
        if (Frame != before)
            Show();
    }

    float FrameSeconds => Math.Max(ShortestFrameMilliseconds, frames[Frame].Duration) / 1000f;

    // Frames are never skipped: one decodes quickly over the frame before it, and very slowly on its own.
    void Decode(int frame)
    {
        var options =
            frame > 0 && frames[frame].RequiredFrame >= 0
                ? new SKCodecOptions(frame, frame - 1)
                : new SKCodecOptions(frame);
        if (codec!.GetPixels(pixels!.Info, pixels.GetPixels(), options) != SKCodecResult.Success)
            Log.Warning($"[VideoPlayer] Frame {frame} of {Clip!.File} is damaged");
        Frame = frame;
    }

    void Show() => picture.Show(SKImage.FromPixelCopy(pixels!.Info, pixels.GetPixels()));
}
