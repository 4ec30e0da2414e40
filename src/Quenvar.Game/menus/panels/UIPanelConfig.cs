/// <summary>The panels that can be created by id in one interface mode.</summary>
public sealed class UIPanelConfig : Asset
{
    public Template[] panelTemplates = [];

    public static string KeyOf(Template template) =>
        template.Sample.Get<UIBasePanel>() is { id.Length: > 0 } panel ? panel.id : template.Name;
}
