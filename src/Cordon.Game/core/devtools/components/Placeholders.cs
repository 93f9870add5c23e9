namespace Cordon.Game.DevTools;

// Components without behaviour, which mark objects in the benches.

public sealed class DoubleWindowTest : GenericWindow;

public sealed class PlayerDataTest : Component;

public sealed class PopUpWindows : Component;

public sealed class PolygonGraph : Component;
