namespace Kerbside.Game.Level;

/// <summary>One entry of extra data: a field's name, the name of its type and its value, all as text.</summary>
[Shared]
public sealed record EasyPrefabsStringData(string Name, string type, string value)
{
    public const string ListPrefix = "List.";

    public static EasyPrefabsStringData Of<T>(string name, T value) where T : notnull =>
        new(name, value.GetType().FullName!, value.ToString() ?? "");

    public override string ToString() => $"({Name},{type}, {value})";
}
