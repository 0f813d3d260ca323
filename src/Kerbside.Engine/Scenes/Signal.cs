namespace Kerbside.Engine.Scenes;

/// <summary>
/// An event that content can wire. A binding is a method of a component or object plus an optional constant, and is
/// remapped when its template is instantiated. A listener is any delegate added at run time, and is not copied.
/// </summary>
public abstract class SignalBase
{
    // Replaced, never changed, so that handlers may subscribe and unsubscribe while the signal is raised.
    private Handler[] handlers = [];

    public bool IsEmpty => handlers.Length == 0;

    /// <summary>Binds a method group such as <c>rule.HidePause</c>.</summary>
    public void Bind(Action method) => AddBinding(new Handler(method, IsBinding: true));

    /// <summary>Binds a method group and the constant it is always called with.</summary>
    public void Bind<TConstant>(Action<TConstant> method, TConstant constant) => AddBinding(
        new Handler(method, IsBinding: true, constant, static (call, value) => ((Action<TConstant>)call)((TConstant)value!)));

    public void Listen(Action listener) => AddListener(listener);

    public void Unlisten(Action listener) => RemoveListener(listener);

    /// <summary>Removes the listeners and keeps the bindings.</summary>
    public void ClearListeners() => handlers = Array.FindAll(handlers, handler => handler.IsBinding);

    internal SignalBase CopyBindings(Func<Delegate, Delegate> retarget, Func<object?, object?> copyValue)
    {
        var copy = (SignalBase)MemberwiseClone();
        copy.handlers = [.. handlers.Where(h => h.IsBinding).Select(h => h with { Call = retarget(h.Call), Constant = copyValue(h.Constant) })];
        return copy;
    }

    private protected void AddListener(Delegate listener) => handlers = [.. handlers, new Handler(listener, IsBinding: false)];

    private protected void RemoveListener(Delegate listener) =>
        handlers = Array.FindAll(handlers, handler => handler.IsBinding || !handler.Call.Equals(listener));

    private protected void AddBinding(Handler handler)
    {
        if (handler.Call.Target is not (null or Destructible) || handler.Call.Method.Name.Contains('<'))
            throw new ArgumentException("A binding must be a named method of a component: a closure cannot be remapped.");
        handlers = [.. handlers, handler];
    }

    private protected void Raise<T>(T value)
    {
        foreach (var handler in handlers)
        {
            if (handler.Call.Target is Destructible { IsDestroyed: true }) continue;
            Log.Guard(handler.Call.Target, (handler, value), static call => call.handler.Invoke(call.value));
        }
    }

    private protected sealed record Handler(
        Delegate Call, bool IsBinding, object? Constant = null, Action<Delegate, object?>? CallWithConstant = null)
    {
        public void Invoke<T>(T value)
        {
            if (CallWithConstant is not null) CallWithConstant(Call, Constant);
            else if (Call is Action plain) plain();
            else ((Action<T>)Call)(value);
        }
    }
}

/// <inheritdoc/>
public sealed class Signal : SignalBase
{
    public void Raise() => Raise(0);
}

/// <inheritdoc/>
public sealed class Signal<T> : SignalBase
{
    /// <summary>Binds a method group that receives the raised value.</summary>
    public void Bind(Action<T> method) => AddBinding(new Handler(method, IsBinding: true));

    public void Listen(Action<T> listener) => AddListener(listener);

    public void Unlisten(Action<T> listener) => RemoveListener(listener);

    public void Raise(T value) => Raise<T>(value);
}
