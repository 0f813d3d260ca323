global using Kerbside.Content.Art;
global using Kerbside.Content.Vehicles;
global using Kerbside.Game.Core;
global using Kerbside.Game.Economy;
global using Kerbside.Game.Level;
global using Kerbside.Game.Ui;
global using Kerbside.Game.Vehicle;
global using VxControls;
