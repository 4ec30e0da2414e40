/// <summary>Lights one entity of a group, through the "Selected" of each one's state machine.</summary>
public sealed class UISelectAnimationGroup : Behaviour
{
    public Entity[] selectables = [];

    public void Select(Entity lastSelected)
    {
        foreach (var selectable in selectables)
            selectable.Require<StateMachine>().SetBool("Selected", selectable == lastSelected);
    }
}
