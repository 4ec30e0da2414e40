/// <summary>One lesson: boxes shown over the stage, and pages that can be read again later. Its texts are text keys.</summary>
public sealed class TutorialData : Asset
{
    public required string id;
    public bool showOnce;
    public List<TutorialInfoPage> infoPages = [];
    public List<TutorialBoxData> boxDataList = [];
}
