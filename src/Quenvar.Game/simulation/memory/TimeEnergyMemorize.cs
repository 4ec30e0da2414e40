/// <summary>
/// Saves "disable" when the energy was kept, so an object with PreGameStartEnableModifierModule
/// that reads this key is switched off; a missing view or component saves nothing.
/// </summary>
public sealed class TimeEnergyMemorize : Memorizer
{
    public override void SaveData()
    {
        if (Get<SceneObjectView>() is not { } view)
            Log.Error("[TimeEnergyMemorize::SaveData] no scene object view attache");
        else if (view.logic.GetComponent<TimeEnergyComponent>() is not { } energy)
            Log.Error("[TimeEnergyMemorize::SaveData] no timeEnergyComponent attache");
        else
            Save(energy.wasKept ? "disable" : "enable");
    }
}
