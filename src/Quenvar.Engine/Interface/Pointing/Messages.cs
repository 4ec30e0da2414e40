namespace Quenvar.Engine;

static class Messages
{
    /// <summary>Calls every running behaviour of a kind on an entity. A fault in one does not keep the rest from hearing.</summary>
    public static void Tell<T, TArgument>(Entity? entity, TArgument argument, Action<T, TArgument> message)
        where T : class
    {
        for (var i = 0; entity.Exists() && i < entity.Behaviours.Count; i++)
            if (entity.Behaviours[i] is T listener and Behaviour { IsRunning: true })
                App.Guard((message, listener, argument), static call => call.message(call.listener, call.argument));
    }

    public static void Tell<T>(Entity? entity, Action<T> message)
        where T : class => Tell<T, Action<T>>(entity, message, static (listener, call) => call(listener));
}
