/*
 * Adds the raising half of an event, for zero to seven arguments, to the subscription half
 * inherited from the FEventRegister with the same type parameters. The base list stores plain
 * Delegate values, so each BroadCastEvent casts an entry back to its Action type before calling
 * it. Those casts hold because AddEventHandler and Subscribe accept only that handler type.
 */
namespace Housewarm.Game.framework;

// BroadCastEvent calls the handlers present when it starts, in subscription order. Changes made by the
// handlers take effect from the next broadcast; a handler that throws stops the rest and the exception
// reaches the caller. Broadcasts may nest.

public sealed class FEvent : FEventRegister
{
    public void BroadCastEvent()
    {
        // Handlers is read once, and Add and Remove replace the array, so if the first of two
        // handlers removes the second, the second still runs in this broadcast. With no handlers
        // the array is empty and nothing happens.
        foreach (var h in Handlers)
        {
            ((Action)h)();
        }
    }
}

public sealed class FEvent<T0> : FEventRegister<T0>
{
    public void BroadCastEvent(T0 a0)
    {
        foreach (var h in Handlers)
        {
            ((Action<T0>)h)(a0);
        }
    }
}

public sealed class FEvent<T0, T1> : FEventRegister<T0, T1>
{
    public void BroadCastEvent(T0 a0, T1 a1)
    {
        foreach (var h in Handlers)
        {
            ((Action<T0, T1>)h)(a0, a1);
        }
    }
}

public sealed class FEvent<T0, T1, T2> : FEventRegister<T0, T1, T2>
{
    public void BroadCastEvent(T0 a0, T1 a1, T2 a2)
    {
        foreach (var h in Handlers)
        {
            ((Action<T0, T1, T2>)h)(a0, a1, a2);
        }
    }
}

public sealed class FEvent<T0, T1, T2, T3> : FEventRegister<T0, T1, T2, T3>
{
    public void BroadCastEvent(T0 a0, T1 a1, T2 a2, T3 a3)
    {
        foreach (var h in Handlers)
        {
            ((Action<T0, T1, T2, T3>)h)(a0, a1, a2, a3);
        }
    }
}

public sealed class FEvent<T0, T1, T2, T3, T4> : FEventRegister<T0, T1, T2, T3, T4>
{
    public void BroadCastEvent(T0 a0, T1 a1, T2 a2, T3 a3, T4 a4)
    {
        foreach (var h in Handlers)
        {
            ((Action<T0, T1, T2, T3, T4>)h)(a0, a1, a2, a3, a4);
        }
    }
}

public sealed class FEvent<T0, T1, T2, T3, T4, T5> : FEventRegister<T0, T1, T2, T3, T4, T5>
{
    public void BroadCastEvent(T0 a0, T1 a1, T2 a2, T3 a3, T4 a4, T5 a5)
    {
        foreach (var h in Handlers)
        {
            ((Action<T0, T1, T2, T3, T4, T5>)h)(a0, a1, a2, a3, a4, a5);
        }
    }
}

/// <summary>
/// The widest event; an eighth argument needs a new class here and a matching FEventRegister.
/// </summary>
public sealed class FEvent<T0, T1, T2, T3, T4, T5, T6> : FEventRegister<T0, T1, T2, T3, T4, T5, T6>
{
    public void BroadCastEvent(T0 a0, T1 a1, T2 a2, T3 a3, T4 a4, T5 a5, T6 a6)
    {
        foreach (var h in Handlers)
        {
            ((Action<T0, T1, T2, T3, T4, T5, T6>)h)(a0, a1, a2, a3, a4, a5, a6);
        }
    }
}
