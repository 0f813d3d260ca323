/*
 * Turns an asset kind or a type into a "t:" filter text, and tells which kinds are sub-assets.
 */
namespace Kerbside.Game.Tools;

// The filter texts of a search among assets.
public sealed partial class SceneObjectSelector
{
    public enum AssetType
    {
        All, Scene, Model, Template, Script, AudioMixer, AudioClip, Mesh, Material, Shader, Texture, Sprite, Font, GUISkin,
        AnimationClip, RuntimeAnimatorController, PhysicMaterial,
    }

    /// <summary>
    /// Kinds go by their enum name: Mesh gives "t:Mesh", while Template gives "t:SceneObject".
    /// </summary>
    public static string GetFilterStr(AssetType kind) => kind switch
    {
        AssetType.All => "t:object",
        AssetType.Template => "t:" + nameof(SceneObject),
        _ => "t:" + kind,
    };

    /// <summary>
    /// Unlike the overload for kinds, this ends in a space, and SceneObject gives "t:Template ".
    /// </summary>
    public static string GetFilterStr(Type type) => type.Name switch
    {
        nameof(Component) => $"t:{AssetType.Script} ",
        nameof(SceneObject) => $"t:{AssetType.Template} ",
        var name => $"t:{name} ",
    };

    public static string GetFilterStr<T>() => GetFilterStr(typeof(T));

    /// <summary>The kinds that lie inside another asset.</summary>
    public static bool IsSubAssetType(AssetType kind) => kind is AssetType.Mesh or AssetType.Sprite or AssetType.AnimationClip;

    /// <summary>
    /// Matches the type's short name to an enum name, case included; a type without a match is no
    /// sub-asset.
    /// </summary>
    public static bool IsSubAssetType<T>() => Enum.TryParse<AssetType>(typeof(T).Name, out var kind) && IsSubAssetType(kind);
}
