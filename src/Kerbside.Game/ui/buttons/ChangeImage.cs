/*
 * Switches groups of tab images through a static registry that maps a group name to its members.
 * ChangeImageState looks up the group and tells each member whether its ImageName is the one to
 * show; SetImage then swaps the sprite, plays the named tween, or both. Members join the registry
 * in OnCreate and leave it in OnDestroy, so a group can be switched only once a member has been
 * created.
 */
namespace Kerbside.Game.Ui;

/// <summary>One of a named group of tab images, of which one is on at a time.</summary>
public sealed class ChangeImage : Component
{
    private static readonly Dictionary<string, List<ChangeImage>> allChangeImage = [];

    /// <summary>The group's name.</summary>
    public string TypeName = "";

    public string ImageName = "";

    /// <summary>The named tween that shows while this is on.</summary>
    public string UiAimaName = "";

    public Sprite? ActivateImage;
    public Sprite? NoActivateImage;
    public bool isActivate;
    public bool isImageChange;

    private UiImage image = null!;

    public static void ChangeImageState(string typename, string showName)
    {
        Log.Info("变化状态" + showName);
        if (!allChangeImage.TryGetValue(typename, out var members))
        {
            Log.Error("不存在该类型--->" + typename);
            return;
        }

        // The loop runs over a copy, so a member that joins or leaves the group during SetImage
        // does not break the enumeration. A name that no member has turns the whole group off.
        foreach (var member in members.ToArray()) member.SetImage(member.ImageName == showName);
    }

    public void SetImage(bool bol)
    {
        // The preset isActivate counts as already shown: a member that starts with true ignores
        // SetImage(true), so its sprite must match from the start.
        if (isActivate == bol) return;

        isActivate = bol;
        if (isImageChange)
        {
            image.Sprite = bol ? ActivateImage : NoActivateImage;
            image.SetNativeSize();
        }

        if (UiAimaName == "") return;

        if (bol) UITween.ShowTween(UiAimaName);
        else UITween.HideTween(UiAimaName);
    }

    protected override void OnCreate()
    {
        image = Owner.GetOrAdd<UiImage>();
        Owner.GetOrAdd<UiButton>();
        if (TypeName == "") return;

        allChangeImage.TryAdd(TypeName, []);
        allChangeImage[TypeName].Add(this);
    }

    /// <summary>
    /// The list is looked up under the present TypeName, so the name must not change after
    /// OnCreate.
    /// </summary>
    protected override void OnDestroy() => allChangeImage.GetValueOrDefault(TypeName)?.Remove(this);
}
