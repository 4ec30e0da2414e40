using System.Text;

/// <summary>Fills the label beside it with every picture that a text can name, each between letters for scale.</summary>
public sealed class ZibSpriteAssetPreview : Behaviour
{
    public void UpdatePreviewText()
    {
        var text = new StringBuilder();
        foreach (string name in Sprite.InlineNames)
        {
            Log.Info(name);
            text.Append($"AAAAA <sprite name={name}> AAAAA\n\n");
        }
        Require<Label>().Text = text.ToString();
    }
}
