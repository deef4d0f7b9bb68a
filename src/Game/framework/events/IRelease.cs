namespace Housewarm.Game.framework;

/// <summary>A handle that undoes something, such as an event subscription.</summary>
public interface IRelease
{
    void Release();
}
