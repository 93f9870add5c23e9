/*
 * Carries a trade from a clicked row to the save. A click selects either an offer or a stored
 * item, and Ask fills the pop-up for it; Operation then passes the chosen count to Buy or Sell.
 * The two selection keys steer the whole path, from the button shown to the price used, so they
 * are set together in Select. A trade that goes through ends in FinishTrade, which saves, redraws
 * the storage and drops the selection.
 */
namespace Cordon.Game;

// Buying and selling, through the quantity pop-up.
public sealed partial class StoreMgr
{
    /// <summary>
    /// Offers are numbered from 0, so this matches none of them, and looking it up in storeObjs
    /// gives no row.
    /// </summary>
    const int NoOffer = -1;

    public static readonly IReadOnlyList<QuantityStep> Steps =
    [
        QuantityStep.Minus50, QuantityStep.Minus10, QuantityStep.Minus1,
        QuantityStep.Add1, QuantityStep.Add10, QuantityStep.Add50, QuantityStep.AddMax,
    ];

    public required QuantityPopup popupWin;
    public required Label itemCostTxt, itemWeightTxt;
    public required Button buyButton, sellButton;

    // The selected offer's number, or the selected id of the storage; never both.
    public int currentStoreKey { get; private set; } = NoOffer;
    public string? currentStorageKey { get; private set; }

    public void SelectStoreItem(int key)
    {
        // Selects first, because Ask picks the button and the price by the current selection.
        Select(key, null);
        Ask("구매", Offers[key], Offers[key].Item.StoreName);
    }

    public void SelectStorageItem(string key)
    {
        Select(NoOffer, key);
        Ask("판매", new(Item.Of(key), playerDataMgr.Storage.Count(key)), Item.Of(key).Name);
    }

    /// <summary>Shows the price and the weight of the chosen count, in red where a purchase would fail on them.</summary>
    public void NumAdjustment()
    {
        bool buying = currentStoreKey != NoOffer;
        // With neither key set there is no item to price.
        if (!buying && currentStorageKey is null) return;
        var item = buying ? Offers[currentStoreKey].Item : Item.Of(currentStorageKey!);
        // The count is widened before the multiplication: 50,000 pieces at 50,000 come to
        // 2,500,000,000, which is more than an int holds.
        long cost = (long)popupWin.Count * (buying ? item.Price : item.SellValue);
        (itemCostTxt.Text, itemWeightTxt.Text) = ($"{cost}", $"{popupWin.Count * item.Weight}");
        // A cost equal to the money stays amber; one unit more turns it red. A sale is not marked.
        itemCostTxt.Color = buying && cost > playerDataMgr.saveData.money ? Color.Red : Color.Amber;
        itemWeightTxt.Color = buying && !playerDataMgr.Storage.HasRoomFor(item.Id, popupWin.Count) ? Color.Red : Color.White;
    }

    public void Operation()
    {
        if (currentStorageKey is not null) Sell(popupWin.Count);
        else Buy(popupWin.Count);
        ClosePopup();
    }

    /// <summary>Refused, without a word, if the money or the room in the storage falls short.</summary>
    public void Buy(int itemNum)
    {
        if (itemNum == 0 || currentStoreKey == NoOffer) return;
        var item = Offers[currentStoreKey].Item;
        // The room is tested before the money is spent, so a purchase that does not fit costs
        // nothing.
        if (!playerDataMgr.Storage.HasRoomFor(item.Id, itemNum) || !playerDataMgr.TrySpend((long)itemNum * item.Price)) return;
        playerDataMgr.Storage.Add(item.Id, itemNum);
        Offers.Take(currentStoreKey, itemNum);
        // Taking the last piece removes the offer and renumbers the later ones: once offer 2 is
        // gone, offer 3 becomes 2. The rows' click handlers hold the old numbers, so they must be
        // built again.
        DisplayStoreItem((int)storeMode);
        FinishTrade();
    }

    /// <summary>Refused, without a word, if the money would pass its bound.</summary>
    public void Sell(int itemNum)
    {
        if (itemNum == 0 || currentStorageKey is not { } id || itemNum > playerDataMgr.Storage.Count(id)) return;
        // The money is settled before the goods leave, so a refused sale keeps the items in the
        // storage.
        if (!playerDataMgr.TryEarn((long)itemNum * Item.Of(id).SellValue)) return;
        playerDataMgr.Storage.Remove(id, itemNum);
        FinishTrade();
    }

    public void OpenPopup() => popupWin.Active = true;

    public void ClosePopup()
    {
        popupWin.Active = false;
        Select(NoOffer, null);
    }

    void Select(int offer, string? storedId)
    {
        (currentStoreKey, currentStorageKey) = (offer, storedId);
        // An offer without a row, whether filtered out or NoOffer, gives null here, which leaves
        // no row marked.
        storeList.Highlight(storeObjs.GetValueOrDefault(offer));
        storageList.Highlight(storageList.RowOf(storedId));
    }

    void Ask(string title, ItemStack stack, string name)
    {
        bunkerMgr.PlayClickSound();
        popupWin.titleTxt.Text = title;
        buyButton.Active = currentStoreKey != NoOffer;
        sellButton.Active = !buyButton.Active;
        // Filled before the price is worked out, since NumAdjustment reads the pop-up's count.
        popupWin.Fill(stack, name);
        NumAdjustment();
        OpenPopup();
    }

    void FinishTrade()
    {
        playerDataMgr.Save();
        DisplayStorageItem((int)storageMode);
        Select(NoOffer, null);
    }
}
