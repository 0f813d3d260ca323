global using Kerbside.Game.Core;
