namespace Cordon.Playtest;

/// <summary>Working the item lists and the quantity pop-up.</summary>
public static class ItemPlay
{
    extension(Player player)
    {
        /// <summary>Presses one of a list's filter tabs.</summary>
        public void Filter(ItemList list, int tab) => player.Press(list.tabs[tab]);

        /// <summary>Presses a row, and sets the quantity pop-up that it opens to a count.</summary>
        public void Choose(ItemRow? row, int count)
        {
            player.Press(row ?? throw new PlaytestException("The list has no such row."));
            player.Slide(player.All<QuantityPopup>().Single().slider, count);
        }

        /// <summary>From the overview to the store's two lists.</summary>
        public StoreMgr OpenStore()
        {
            player.Enter(BunkerKinds.Store);
            player.Press("거래");
            return player.Hub.storeMgr;
        }

        /// <summary>From the overview to the storage's list.</summary>
        public StorageMgr OpenStorage()
        {
            player.Enter(BunkerKinds.Storage);
            player.Press("보관 물품");
            return player.Hub.storageMgr;
        }

        /// <summary>From the overview to the bag of the mercenary with that roster key.</summary>
        public BagMgr OpenBag(int key) => player.OpenFromSheet(key, "가방").bagMgr;

        /// <summary>From the overview to the two weapon slots of the mercenary with that roster key.</summary>
        public EquipmentMgr OpenEquipment(int key) => player.OpenFromSheet(key, "장비 교체").equipmentMgr;

        AgitMgr OpenFromSheet(int key, string button)
        {
            var hideout = player.Hub.agitMgr;
            player.Enter(BunkerKinds.Agit);
            player.Press("용병 관리");
            player.Press(hideout.characterObjs[key]);
            player.Press(button);
            return hideout;
        }
    }
}
