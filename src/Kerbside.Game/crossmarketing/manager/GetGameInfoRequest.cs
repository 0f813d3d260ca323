namespace Kerbside.Game.CrossMarketing;

/// <summary>A list screen's request for games, which waits until they are there or its object is gone.</summary>
public sealed class GetGameInfoRequest(SceneObject item, Action<List<KestraResponseGameInfoAndResource>?> callback, int targetIndex)
{
    public readonly SceneObject item = item;
    public readonly Action<List<KestraResponseGameInfoAndResource>?> callback = callback;

    /// <summary>The first position wanted.</summary>
    public readonly int targetIndex = targetIndex;

    public KestraResourceInfoLoaderState state = KestraResourceInfoLoaderState.InRequesting;

    public bool isDone => state == KestraResourceInfoLoaderState.Success;

    public bool InRequesting => state == KestraResourceInfoLoaderState.InRequesting;
}
