/*
 * Shows one level's number, lock and stars from fields that LevelSelect fills before calling
 * SetLock or SetUnLock, and starts that level on a click.
 */
namespace Kerbside.Game.Level;

/// <summary>One level's button in the level window.</summary>
public sealed class LevelIcon : Component
{
    private static readonly Colour Unearned = new(0.3f, 0.3f, 0.3f, 0);

    public UiText levelText = null!;
    public UiText? nameText;
    public UiImage lockimage = null!;
    public UiImage[] stars = [];
    public SceneObject star = null!;
    public int level;
    public int starCount;
    public bool islock;

    public void SetLock() => Show(locked: true);

    public void SetUnLock()
    {
        Show(locked: false);
        // With starCount 2, images 0 and 1 turn white and later ones get Unearned.
        foreach (var (i, image) in stars.Index()) image.Colour = i < starCount ? Colour.White : Unearned;
    }

    public void OnClick()
    {
        Sounds.Play("Menu_Click01");
        if (!islock) TaskLevel.Play(level);
    }

    private void Show(bool locked)
    {
        islock = lockimage.Owner.Active = locked;
        // Zero scale hides the stars, so SetLock need not colour them.
        star.LocalScale = locked ? Vector3.Zero : Vector3.One;
        levelText.Text = level.ToString();
    }
}
