namespace Pralix.Engine;

/// <summary>Calls one phase's method; a struct per phase so the frame loop is specialised and allocation-free.</summary>
internal interface IPhaseInvoker<in T>
{
    void Invoke(T target);
}

/// <summary>Calls <see cref="IFixedUpdatable.FixedUpdate"/>.</summary>
internal readonly struct FixedUpdateInvoker : IPhaseInvoker<IFixedUpdatable>
{
    public void Invoke(IFixedUpdatable target) => target.FixedUpdate();
}

/// <summary>Calls <see cref="IUpdatable.Update"/>.</summary>
internal readonly struct UpdateInvoker : IPhaseInvoker<IUpdatable>
{
    public void Invoke(IUpdatable target) => target.Update();
}

/// <summary>Calls <see cref="ILateUpdatable.LateUpdate"/>.</summary>
internal readonly struct LateUpdateInvoker : IPhaseInvoker<ILateUpdatable>
{
    public void Invoke(ILateUpdatable target) => target.LateUpdate();
}
