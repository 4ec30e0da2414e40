/// <summary>Something that is there only while the power area shows.</summary>
public sealed class PowerAreaObject : Behaviour
{
    public void Show() => Entity.SetActive(true);

    public void Hide() => Entity.SetActive(false);
}
