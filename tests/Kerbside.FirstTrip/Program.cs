using Kerbside.Content;
using Kerbside.Desktop.Hosting;
using Kerbside.Game.Economy;
using Kerbside.Testing;

// Plays a new player's first trip in the real window, with the mouse and the keys: boot, title, route map, boarding,
// the drive through traffic with a beginner's limits, parking in the box as it looks, the fare. Time is stepped by hand, so a slow machine takes longer but plays the same game.
const int FramesPerPicture = 10;

var (dataFolder, picture) = (args[0], args[1]);
using var host = new GameHost(new LaunchOptions { DataFolder = dataFolder, Seed = 1, Clock = new TimeOnly(14, 30) }, GameContent.Create());
var game = Play.Hosted(host.World, seconds =>
{
    host.Simulate(seconds);
    if (Time.FrameCount % FramesPerPicture == 1) host.Draw();
});

// Scenes are prepared on other threads, which the game's clock does not wait for.
game.UntilScene("Cover", within: 3600).Click("Play").UntilScene("ingame", within: 3600).UntilRouteMap();
var fare = game.PickStation(1).reward;
game.Click("Go").UntilWalked().DriveToDestination(TestDriver.Novice(game, seed: 1));

// Read here, as there are coins to be picked up on the way.
var coins = Wallet.Balance;
game.UntilSees("Trip complete!").Seconds(0.5f);
File.WriteAllBytes(picture, Capture.Screen().EncodePng());
game.UntilStationPanel();

if (fare > 0 && Wallet.Balance == coins + fare) return 0;

Console.Error.WriteLine($"A fare of {fare} took the balance from {coins} to {Wallet.Balance}.");
return 1;
