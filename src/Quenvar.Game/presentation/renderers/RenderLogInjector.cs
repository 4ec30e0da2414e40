/// <summary>Gives an object's logic the render logs that its models can show, and writes their first records.</summary>
public static class RenderLogInjector
{
    public static void InjectRenderLog(ComponentSystem components, RenderLogRenderer hub)
    {
        if (hub.positionRenderLogRenderer is { } position)
            position.positionLog = GetOrAdd<PositionRenderLogComponent>(components);
        if (hub.rotationRenderLogRenderer is { } rotation)
            rotation.rotationLog = GetOrAdd<RotationRenderLogComponent>(components);
        if (hub.animationRenderLogRenderer is { } animation)
            animation.animationLog =
                components.GetComponent<AnimationRenderLogComponent>()
                ?? components.AddComponent(new AnimationRenderLogComponent { config = animation.config });
        if (hub.particleRenderLogRenderer is { } particle)
            particle.particleLog = GetOrAdd<ParticleRenderLogComponent>(components);
        if (hub.uiRenderLogRenderer is { } ui)
            ui.uiLog = GetOrAdd<UIRenderLogComponent>(components);
        if (hub.stateLogRenderer is { } state)
            InjectStateLog(GetOrAdd<StateRenderLogComponent>(components), state);
        if (hub.visibilityLogRenderer is { } visibility)
        {
            visibility.visibilityLog = GetOrAdd<VisibilityRenderLogComponent>(components);
            visibility.visibilityLog.SaveInitialLog(1);
        }
        if (hub.soundLogRenderer is { } sound)
            sound.soundLog = GetOrAdd<SoundLogComponent>(components);
    }

    /// <summary>Writes the position and rotation records of timeslot 0 from where the model stands.</summary>
    public static void ApplyRenderToDefaultOnLog(SceneObject owner, Entity model)
    {
        var (x, z) = (Maths.RoundToInt(model.Position.X), Maths.RoundToInt(model.Position.Z));
        owner.GetComponent<PositionRenderLogComponent>()?.SaveLog(new PositionLog(0, x, z));
        owner.GetComponent<RotationRenderLogComponent>()?.SaveLog(new RotationLog(0, model.Yaw));
    }

    private static void InjectStateLog(StateRenderLogComponent log, StateRenderLogRenderer renderer)
    {
        renderer.stateLog = log;
        log.onSaveInitialLog.Add(() => renderer.UpdateAnimationState(0));
        if (log.hasInitialLog)
            renderer.UpdateAnimationState(0);
    }

    private static T GetOrAdd<T>(ComponentSystem components)
        where T : LogicComponent, new() => components.GetComponent<T>() ?? components.AddComponent(new T());
}
