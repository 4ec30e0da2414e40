/// <summary>Where a chapter's walk down the alley begins.</summary>
public sealed class BlackAlleyChapterConfig
{
    public required Entity mementoStartPoint;
    public required Entity girlStartPoint;
}
