namespace Zelk.Client.Framework;

public static class LanguageFollowing
{
    /// <summary>Renders now and again at every change of the language, until the subscription is disposed.</summary>
    public static IDisposable FollowLanguage(this Node node, Action render) =>
        node.Scene.Get<ILocalizationProvider>().Language.Subscribe(_ => node.Scene.MainThread.Guard(render));
}
