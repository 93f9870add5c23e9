namespace Cordon.Playtest;

/// <summary>Filling the truck and driving off. These start at the garage's main window unless they say otherwise.</summary>
public static class GaragePlay
{
    extension(Player player)
    {
        public GarageMgr Garage => player.Hub.garageMgr;

        /// <summary>In the boarding window, drags the card of a roster key onto a seat, counted from 0.</summary>
        public void DragToSeat(int key, int seat, Action? midway = null)
        {
            var boarding = player.Garage.boardingMgr;
            player.Drag(boarding.characters[key].Object, boarding.seats[seat].Object, midway);
        }

        /// <summary>Drags whoever has no seat into the free ones, until either runs out.</summary>
        public void SeatSquad()
        {
            var boarding = player.Garage.boardingMgr;
            player.Press("대원 탑승");
            var free = boarding.seats.Where(seat => seat.Active && !seat.IsTaken).ToList();
            foreach (var (key, seat) in boarding.characters.Keys.Order().Zip(free).ToList())
                player.DragToSeat(key, seat.number - 1);
            player.GoBack();
        }

        /// <summary>Tries to move each of these from the storage into the trunk.</summary>
        public void LoadTrunk(params (string Id, int Count)[] cargo)
        {
            player.Press("트렁크");
            foreach (var (id, count) in cargo) player.MoveCargo(player.Garage.trunkMgr.storageList, id, count);
            player.GoBack();
        }

        /// <summary>In the trunk window, tries to move units from one of its lists to the other.</summary>
        public void MoveCargo(ItemList from, string id, int count)
        {
            player.Choose(from.RowOf(id), count);
            player.Press("옮기기");
        }

        /// <summary>Leaves for the world map, and fails if that is refused.</summary>
        public void Depart()
        {
            player.Press("출발");
            player.WaitUntil(() => player.SceneName == SceneNames.WorldMap, 1);
        }
    }
}
