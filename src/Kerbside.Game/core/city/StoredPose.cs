namespace Kerbside.Game.Core;

/// <summary>
/// A bus's pose in the settings store, under keys such as "carPosition_X" followed by <paramref name="Suffix"/>.
/// </summary>
internal readonly record struct StoredPose(string Suffix)
{
    private const string PositionKey = "carPosition_", AngleKey = "carAngle_";

    public Vector3 Position => Read(PositionKey);

    public Vector3 Euler => Read(AngleKey);

    public void Store(Vector3 position, Vector3 euler)
    {
        Write(PositionKey, position);
        Write(AngleKey, euler);
    }

    private Vector3 Read(string name) =>
        new(Settings.GetFloat(Key(name, 0)), Settings.GetFloat(Key(name, 1)), Settings.GetFloat(Key(name, 2)));

    private void Write(string name, Vector3 value)
    {
        for (var axis = 0; axis < 3; axis++) Settings.SetFloat(Key(name, axis), value[axis]);
    }

    private string Key(string name, int axis) => $"{name}{"XYZ"[axis]}{Suffix}";
}
