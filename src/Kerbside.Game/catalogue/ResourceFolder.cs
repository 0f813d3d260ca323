namespace Kerbside.Game.Catalogue;

/// <summary>The lists behind one folder class of the <see cref="ResourceCatalogue"/>.</summary>
internal sealed class ResourceFolder(IResourceHandle[] entries, params ResourceFolder[] subFolders)
{
    public IReadOnlyList<IResourceHandle> Own { get; } = Array.AsReadOnly(entries);

    /// <summary>Its own entries, then those below it, depth first. Made once.</summary>
    public List<IResourceHandle> Recursive => field ??= [.. Own, .. subFolders.SelectMany(folder => folder.Recursive)];

    public ResourceHandle<T> At<T>(int position) where T : class => (ResourceHandle<T>)Own[position];

    public void UnloadAll()
    {
        foreach (var handle in Own) handle.Unload();
    }
}
