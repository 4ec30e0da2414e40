/// <summary>A bar that fills column by column, led by two columns that grow and brighten.</summary>
public sealed class TimeslotDeadEffectController : Behaviour
{
    private const int Columns = 40;

    public required Image fill;
    public required Image fade;
    public required Image fade2;

    /// <summary>Seconds for each column.</summary>
    public float interval = 0.16f;
    public float width = 30;
    public float height = 81;

    /// <summary>The steps in which a column would grow from nothing.</summary>
    public float n = 6;
    public Curve alphaCurve = Curve.Linear;
    public bool displaying;

    public void SetXOffset(float x) => fill.Box.At = fill.Box.At with { X = x };

    /// <summary>
    /// The flag stays set after the bar is full, so another run needs Clear first.
    /// </summary>
    public void Animate()
    {
        if (!displaying)
            StartCoroutine(RoutineEffect());
        displaying = true;
    }

    public void Clear()
    {
        // The routine must stop before the reset, or its next step would write sizes again.
        StopAllCoroutines();
        fill.Box.Size = fill.Box.Size with { X = 0 };
        Show(fade, 0, 0);
        Show(fade2, 0, 0);
        displaying = false;
    }

    /// <summary>
    /// Each column grows the two leading images over the interval, then widens the fill and starts
    /// them again. 40 columns of width 30 end in a fill 1200 wider.
    /// </summary>
    public IEnumerator<Wait> RoutineEffect()
    {
        for (int column = 0; column < Columns; column++)
        {
            for (float amount = 0; amount < 1; amount += Time.FixedDelta / interval)
            {
                SetFade(amount);
                yield return Wait.FixedStep;
            }
            // The loop ends before it shows an amount of 1, so the full height gets a step of its
            // own.
            SetFade(1);
            yield return Wait.FixedStep;
            fill.Box.Size += new Vector2(width, 0);
            SetFade(0);
            yield return Wait.FixedStep;
        }
    }

    private static void Show(Image column, float columnHeight, float alpha)
    {
        column.Box.Size = column.Box.Size with { Y = columnHeight };
        column.Color = column.Color.WithAlpha(alpha);
    }

    private void SetFade(float amount)
    {
        // With n at 6 and height at 81, fade grows from 67.5 to 81 and fade2 from 54 to 67.5. One
        // ends where the other began, in height and in curve position, so the columns appear to
        // pass their look along.
        Show(fade, height * (amount + n - 1) / n, alphaCurve.Evaluate(0.5f * amount + 0.5f));
        Show(fade2, height * (amount + n - 2) / n, alphaCurve.Evaluate(0.5f * amount));
    }
}
