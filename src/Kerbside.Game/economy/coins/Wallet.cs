namespace Kerbside.Game.Economy;

/// <summary>The player's coins. Every change is one write of the user record, and none makes the balance negative.</summary>
public static class Wallet
{
    public static int Balance => Main.Sington.GetUserData().money;

    /// <summary>Adds silently, stopping at the largest balance that can be stored.</summary>
    public static void Add(int coins) => Main.Sington.GetUserData().money = (int)Math.Clamp((long)Balance + coins, 0, int.MaxValue);

    /// <summary>Adds with the sound of the till.</summary>
    public static void Earn(int coins)
    {
        Add(coins);
        Sounds.Play("Buy");
    }
}
