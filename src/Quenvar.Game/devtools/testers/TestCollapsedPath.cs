/// <summary>Collapses and repairs a path, whose square markers go as it starts to fall and return once it is whole.</summary>
public sealed class TestCollapsedPath : TestRenderTimelineController
{
    public List<GridRenderController> grids = [];

    protected override void OnWake() => grids.ForEach(grid => grid.effect?.Entity.SetActive(true));

    protected override IEnumerator<Wait> Collapse()
    {
        grids.ForEach(grid => grid.Hide());
        return base.Collapse();
    }

    protected override IEnumerator<Wait> Repair()
    {
        yield return Wait.For(base.Repair());
        grids.ForEach(grid => grid.Show());
    }
}
