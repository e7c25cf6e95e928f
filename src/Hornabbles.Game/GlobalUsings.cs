global using GameTables;
global using Hornabbles.DevTools;
global using Hornabbles.Framework;
global using Hornabbles.Interface;
global using Hornabbles.Localization;
global using Hornabbles.Minigames;
global using Hornabbles.Services;
global using Hornabbles.World;
global using static Hornabbles.World.VordaSaveNames;
