/*
 * Fixes the handler type of FEventRegisterBase for zero to seven arguments, so that
 * AddEventHandler, RemoveEventHandler and Subscribe are checked at compile time against the
 * event's parameters; the FEvent with the same type parameters derives from each and adds the
 * raising.
 */
namespace Housewarm.Game.framework;

// One register per number of event arguments; the logic lives in FEventRegisterBase.

public class FEventRegister : FEventRegisterBase<Action>;

public class FEventRegister<T0> : FEventRegisterBase<Action<T0>>;

public class FEventRegister<T0, T1> : FEventRegisterBase<Action<T0, T1>>;

public class FEventRegister<T0, T1, T2> : FEventRegisterBase<Action<T0, T1, T2>>;

public class FEventRegister<T0, T1, T2, T3> : FEventRegisterBase<Action<T0, T1, T2, T3>>;

public class FEventRegister<T0, T1, T2, T3, T4> : FEventRegisterBase<Action<T0, T1, T2, T3, T4>>;

public class FEventRegister<T0, T1, T2, T3, T4, T5> : FEventRegisterBase<Action<T0, T1, T2, T3, T4, T5>>;

public class FEventRegister<T0, T1, T2, T3, T4, T5, T6> : FEventRegisterBase<Action<T0, T1, T2, T3, T4, T5, T6>>;
