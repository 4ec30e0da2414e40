/*
 * Drives a game with random mouse, key, touch, gamepad and window actions. Play alternates one
 * action from Meddle with a few frames until enough have passed, then lets go of the keys and
 * unplugs the pad. All choices come from one generator, so a seed repeats them as long as the game
 * responds in the same way. The sets of held keys and the current pad carry over from one action
 * to the next.
 */
namespace Quenvar.Tests;

/// <summary>Works every device at random, with a liking for controls and for the keys that mean something.</summary>
internal sealed class Monkey(TestGame game, int seed)
{
    /// <summary>
    /// Keys listed twice are picked twice as often.
    /// </summary>
    private static readonly Key[] Keys =
    [
        Key.A,
        Key.D,
        Key.D,
        Key.X,
        Key.Q,
        Key.E,
        Key.F,
        Key.R,
        Key.Z,
        Key.Tab,
        Key.Space,
        Key.Space,
        Key.Enter,
        Key.Escape,
        Key.End,
        Key.Backspace,
        Key.LeftShift,
        Key.Left,
        Key.Right,
        Key.Up,
        Key.Down,
    ];
    private static readonly string[] PadNames = ["Xbox Controller", "Sony DualShock", "Nintendo Pro Controller"];
    private static readonly (int, int)[] Sizes = [(1280, 720), (1024, 768), (640, 360), (3440, 1440), (720, 1280)];

    private readonly Random random = new(seed);
    private readonly HashSet<Key> held = [];
    private TestPad? pad;

    public void Play(int frames)
    {
        // The end is measured in the game's frame count, because actions may step frames
        // themselves. A step of zero frames lets several actions fall close together.
        for (int end = Time.FrameCount + frames; Time.FrameCount < end; game.Step(random.Next(8)))
            Meddle();

        foreach (var key in held)
            game.Release(key);
        pad?.Unplug();
    }

    private void Meddle()
    {
        // The bounds add up to percentages: 30 in 100 are clicks, the next 12 drags, and the last
        // 21 go to the pad.
        switch (random.Next(100))
        {
            case < 30:
                game.Click(Somewhere(), random.Next(10) == 0 ? MouseButton.Right : MouseButton.Left);
                break;
            case < 42:
                game.Drag(Somewhere(), Somewhere());
                break;
            case < 62:
                game.Press(Pick(Keys), random.NextSingle() / 4);
                break;
            // The guard also records the key as held. If it already was, the choice falls through
            // to the next case and releases a key instead.
            case < 64 when Pick(Keys) is var key && held.Add(key):
                game.Hold(key);
                break;
            // With nothing held, these numbers fall through to scrolling.
            case < 69 when held.Count > 0:
                // Taking the smallest key avoids depending on the order of the set, which keeps a
                // run repeatable.
                var released = held.Min();
                held.Remove(released);
                game.Release(released);
                break;
            case < 72:
                game.Scroll(random.Next(-3, 4));
                break;
            case < 75:
                game.Tap(Somewhere());
                break;
            case < 77:
                var (width, height) = Pick(Sizes);
                Screen.Resize(width, height);
                break;
            case < 79:
                game.Step(seconds: random.Next(2));
                break;
            default:
                WorkThePad();
                break;
        }
    }

    private void WorkThePad()
    {
        pad ??= game.ConnectPad(Pick(PadNames));
        switch (random.Next(12))
        {
            case 0:
                pad.Unplug();
                // Forgetting the pad makes the next call connect a new one, perhaps of another
                // kind.
                pad = null;
                break;
            case < 4:
                pad.Push(Axis(), Axis(), random.NextSingle() / 2);
                break;
            case 4:
                pad.RightStick(Axis(), Axis());
                break;
            case 5:
                pad.Hold(Pick(Enum.GetValues<PadButton>()));
                break;
            default:
                pad.Press(Pick(Enum.GetValues<PadButton>()));
                break;
        }
    }

    /// <summary>
    /// One time in three this aims at the centre of a random control. Otherwise, or when there are
    /// no controls, it takes any point on the screen.
    /// </summary>
    private Vector2 Somewhere() =>
        random.Next(3) == 0 && Scenes.FindAll<Control>() is { Count: > 0 } controls
            ? Pick(controls).Box.ScreenRect.Center
            : Screen.Size * new Vector2(random.NextSingle(), random.NextSingle());

    private float Axis() => random.NextSingle() * 2 - 1;

    /// <summary>
    /// The list must not be empty, as there would be no element to return.
    /// </summary>
    private T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}
