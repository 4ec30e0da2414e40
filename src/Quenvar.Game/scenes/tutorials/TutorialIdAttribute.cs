/// <summary>The text is the id of a tutorial.</summary>
public sealed class TutorialIdAttribute : ContentRuleAttribute
{
    public override string? Refuse(string id, ContentLibrary library) =>
        library.Load<TutorialConfig>("config/tutorials").tutorials.Exists(tutorial => tutorial.id == id)
            ? null
            : $"there is no tutorial '{id}'";
}
