namespace Zelk.Client.Store;

public sealed class AdsService(ILog log)
{
    public void Initialize() => log.Info("");
}
