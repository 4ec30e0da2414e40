/// <summary>A view whose object has a model in each world, driven by the object's render logs.</summary>
public abstract class ModelledView : SceneObjectView
{
    private MultiModeRenderer? renderers;

    /// <summary>The object's model in the world that is on screen.</summary>
    public Entity ShownModel => Renderers.GetCurrentModeRenderer()?.targetObject ?? Entity;

    private MultiModeRenderer Renderers => renderers ??= Require<MultiModeRenderer>();

    /// <summary>Creates the logic of a display that hangs on an actor, such as a cone of view, and has only logs.</summary>
    protected static SceneObject CreateDisplayLogic(Entity display)
    {
        var displayLogic = new SceneObject();
        display.Require<MultiModeRenderer>().BindToLogicComponent(displayLogic.componentSystem);
        displayLogic.GetComponent<StateRenderLogComponent>()?.SaveInitialLog(0);
        return displayLogic;
    }

    protected void BindRenderers() => Renderers.BindToLogicComponent(logic.componentSystem);

    protected void SaveInitialState(float value) =>
        logic.GetComponent<StateRenderLogComponent>()?.SaveInitialLog(value);

    /// <summary>Starts an actor where the source stands, facing as it faces.</summary>
    protected void PlaceActorAt(Entity source)
    {
        logic.PlaceAt(source.Position);
        RenderLogInjector.ApplyRenderToDefaultOnLog(logic, source);
        logic.Require<RotationComponent>().rotation = source.Yaw;
    }
}
