namespace Housewarm.Engine;

/// <summary>A component that can be switched on and off without being removed.</summary>
public abstract class Behaviour : Component
{
    private bool _enabled = true;

    /// <summary>Switching it off calls OnDisable and stops updates; on again calls OnEnable.</summary>
    public bool enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
            {
                return;
            }

            _enabled = value;
            RefreshState();
        }
    }

    /// <summary>Enabled and on an object active in the hierarchy.</summary>
    public bool isActiveAndEnabled => IsEnabledNotified;

    internal override bool EnabledFlag => _enabled;
}
