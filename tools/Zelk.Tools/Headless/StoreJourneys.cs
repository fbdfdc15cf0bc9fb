namespace Zelk.Tools;

/// <summary>The ways into and through the store.</summary>
public static class StoreJourneys
{
    /// <summary>Goes from the lobby to the store, and waits until its blocks have slid in.</summary>
    public static T ToStore<T>(this T pilot)
        where T : Pilot
    {
        pilot.Press("UpperPanel/cart");
        pilot.WaitFor<StoreScreen>();
        pilot.Wait(1);
        return pilot;
    }

    /// <summary>Fills the open store with entries of the kinds that no block places by itself.</summary>
    public static void PlaceEntries(this Pilot pilot, params StoreItems[] entries)
    {
        var title = pilot.Get<ILocalizationProvider>().GetLocalizedTextByKey("lobby-store-description");
        var shop = new ShopResponseBody { title = title, color = "#B3202F", items = [new StoreItems()] };
        pilot.Get<UserService>().SetStoreData([shop]);
        pilot.Frame();
        foreach (var entry in entries)
            pilot.Visible<ShopBlockItem>().Single().Place(entry);
        pilot.Wait(1);
    }

    /// <summary>Waits for the deal of the lucky cards, and turns some of them one after another.</summary>
    public static void PickLuckyCards(this Pilot pilot, int count)
    {
        pilot.WaitUntil(() => pilot.Visible<LuckyCardItem>().Count() == 9);
        pilot.Wait(1);
        foreach (var card in pilot.Visible<LuckyCardItem>().Where(card => card.Interactable).Take(count).ToList())
            pilot.Press(card);
    }
}
