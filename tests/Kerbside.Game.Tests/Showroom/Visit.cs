using Kerbside.Game.Core;
using Kerbside.Game.Economy;

namespace Kerbside.Game.Tests.Showroom;

/// <summary>The steps of a visit to the garage.</summary>
internal static class Visit
{
    public static UserDataRecord User => Main.Sington.GetUserData();

    /// <summary>Not the first visit of the day, so the daily panel stays shut.</summary>
    public static Play With(int coins, Action? before = null, string scene = "Garage") => Play.Game(scene, () =>
    {
        User.money = coins;
        DailyBonusControl.TodayIsFirstEnterGame();
        before?.Invoke();
    }).Seconds(1.2f);

    /// <summary>As it is stored now.</summary>
    public static CarDataRecord Bus(string key) => GameDataExtensions.TryGetCustom<CarDataRecord>(key)!;

    public static ItemDataRecord Item(string key) => GameDataExtensions.TryGetCustom<ItemDataRecord>(key)!;

    public static SceneDataRecord Town(string key) => GameDataExtensions.TryGetCustom<SceneDataRecord>(key)!;

    extension(Play game)
    {
        /// <summary>Moves the open list on by one.</summary>
        public Play Next() => game.Click("Next").Seconds(0.4f);

        public Play DoubleClick(string name)
        {
            var point = game.PointOf(name);
            return game.ClickAt(point).ClickAt(point);
        }
    }
}
