/// <summary>
/// Saves "enable" for the living and "disable" for the dead; if the view or component is missing,
/// it logs an error and leaves any earlier value in place.
/// </summary>
public sealed class LifeComponentMemorize : Memorizer
{
    public override void SaveData()
    {
        if (Get<SceneObjectView>() is not { } view)
            Log.Error("[LifeComponentMemorizer::SaveData] no scene object view attache");
        else if (view.logic.GetComponent<LifeComponent>() is not { } life)
            Log.Error("[LifeComponentMemorizer::SaveData] no LifeComponent attache");
        else
            Save(life.isAlive ? "enable" : "disable");
    }
}
