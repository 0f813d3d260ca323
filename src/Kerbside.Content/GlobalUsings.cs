global using Kerbside.Content.Art;
global using Kerbside.Game.Core;
global using Kerbside.Game.Level;
global using Kerbside.Content.Vehicles;
