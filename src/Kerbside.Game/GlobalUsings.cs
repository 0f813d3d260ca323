global using Kerbside.Game.Core;
global using Kerbside.Game.Level;
global using TarvexMethodLibrary;
