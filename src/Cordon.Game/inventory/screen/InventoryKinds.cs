namespace Cordon.Game;

/// <summary>The inventory screen's filter, numbered like the tabs of an <see cref="ItemList"/>.</summary>
public enum InvenMode { All, Equippable, Consumable }

/// <summary>The kinds of item that the inventory screen lists, in the order in which it sorts them.</summary>
public enum ItemType { Equippable, Consumable }

public enum EquipType { MainWeapon, SubWeapon }
