namespace Zelk.Client.Framework;

/// <summary>Restarts the client: the scene goes, and every service, manager and view is built anew.</summary>
public interface ISceneLoader
{
    void ReloadScene();
}
