namespace Cordon.Game;

// The filter of each kind of item list. The value is the position of its tab, and above 0 the ItemKind that it admits.

public enum StorageMode { All, Equippables, Consumables, OtherItems }

public enum BagMode { All, Equippables, Consumables, OtherItems }

public enum TrunkMode { All, Equippables, Consumables, OtherItems }

public enum StoreMode { All, Equippables, Consumables, OtherItems }
