/// <summary>
/// The girl's time energy as dots that step round her button. A change of the count is only noted: dots join at the tail,
/// one a step, and leave from the head, one a frame, while the ring keeps moving.
/// </summary>
public sealed class UIActionMovement : Behaviour
{
    private const float QuarterTurn = -90;

    public required Template dotTemplate;
    public required Box[] cornerPoints;
    public required Entity dotParent;
    public required Box centerPoint;
    public float moveDuration = 0.25f;
    public float rotateDuration = 0.25f;
    public bool paused;

    private readonly List<Dot> movingDots = [];
    private int addingDots;
    private int removingDots;
    private int currentCornerIndex;
    private bool moveCurrentDotToCenter;
    private bool moveCenterDotBack;
    private float waitLeft;
    private bool turnsNext;

    /// <summary>The count that the ring is heading for.</summary>
    public int DotsCount => movingDots.Count + addingDots - removingDots;

    public void SetDots(int amount)
    {
        while (DotsCount < amount)
            AddDot();
        while (DotsCount > amount)
            RemoveDot();
    }

    public void AddDot()
    {
        if (removingDots > 0)
            removingDots--;
        else
            addingDots++;
    }

    public void RemoveDot()
    {
        if (addingDots > 0)
            addingDots--;
        else
            (removingDots, paused) = (removingDots + 1, false);
    }

    public void MoveCurrentDotToCenter() => (moveCurrentDotToCenter, paused) = (true, true);

    public void MoveCenterDotBack() => (moveCenterDotBack, paused) = (true, false);

    protected override void OnFrame()
    {
        waitLeft -= Time.Delta;
        if (waitLeft <= 0)
            ContinueRing();
        if (removingDots > 0)
            RemoveHead();
        if (movingDots is [var head, ..] && (moveCurrentDotToCenter || moveCenterDotBack))
        {
            head.MoveTo(moveCenterDotBack ? Corner(currentCornerIndex) : centerPoint.At);
            moveCurrentDotToCenter = moveCenterDotBack = false;
        }
        foreach (var dot in movingDots)
            dot.Advance(Time.Delta / moveDuration, Time.Delta / rotateDuration);
    }

    private void ContinueRing()
    {
        if (turnsNext)
        {
            foreach (var dot in movingDots)
                dot.Turn();
            (waitLeft, turnsNext) = (rotateDuration, false);
        }
        else if (!paused && movingDots.Count + addingDots > 0)
        {
            if (addingDots > 0)
                AddTail();
            currentCornerIndex = Wrap(currentCornerIndex + 1);
            for (var i = 0; i < movingDots.Count; i++)
                movingDots[i].MoveTo(Corner(currentCornerIndex - i));
            (waitLeft, turnsNext) = (moveDuration, true);
        }
    }

    private void AddTail()
    {
        var box = dotTemplate.Instantiate<Box>(dotParent);
        box.Entity.SetActive(true);
        box.At = Corner(currentCornerIndex - movingDots.Count);
        movingDots.Add(new Dot(box));
        addingDots--;
    }

    private void RemoveHead()
    {
        removingDots--;
        if (movingDots.Count == 0)
            return;
        movingDots[0].Box.Entity.Destroy();
        movingDots.RemoveAt(0);
        currentCornerIndex = Wrap(currentCornerIndex - 1);
    }

    private Vector2 Corner(int index) => cornerPoints[Wrap(index)].At;

    private int Wrap(int index) => (index % cornerPoints.Length + cornerPoints.Length) % cornerPoints.Length;

    private sealed class Dot(Box box)
    {
        private Vector2 from;
        private Vector2 to;
        private float moved = 1;
        private float turned = 1;

        public Box Box => box;

        public void MoveTo(Vector2 target) => (from, to, moved) = (box.At, target, 0);

        public void Turn() => turned = 0;

        public void Advance(float moveStep, float turnStep)
        {
            if (moved < 1)
                box.At = Vector2.Lerp(from, to, moved = Math.Min(moved + moveStep, 1));
            if (turned < 1)
                box.Entity.LocalEuler = new Vector3(0, 0, QuarterTurn * (turned = Math.Min(turned + turnStep, 1)));
        }
    }
}
