/// <summary>Turns a relic slowly on its stand.</summary>
public sealed class RelicMockRotate : Behaviour
{
    /// <summary>Degrees a second.</summary>
    public float speed = 10;

    protected override void OnFrame() => Entity.Euler += new Vector3(0, speed * Time.Delta, 0);
}
