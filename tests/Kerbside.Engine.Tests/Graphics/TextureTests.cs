namespace Kerbside.Engine.Tests.Graphics;

// The text atlas is one for the process, and tests of other classes draw words on it while these run.
[CollectionDefinition(nameof(TextureTests), DisableParallelization = true)]
[Collection(nameof(TextureTests))]
public class TextureTests
{
    [Fact]
    public void Only_the_rows_written_since_the_last_upload_are_uploaded_again()
    {
        var texture = new Texture(8, 100);
        Assert.Equal((0, 100), texture.ChangedSince(texture.Version));

        texture.MarkUploaded();
        var uploaded = texture.Version;
        texture.MarkChanged(40, 10);
        texture.MarkChanged(20, 5);
        Assert.Equal((20, 30), texture.ChangedSince(uploaded));
        Assert.Equal((0, 100), texture.ChangedSince(uploaded - 1));

        texture.MarkUploaded();
        texture.MarkChanged(90, 20);
        Assert.Equal((90, 10), texture.ChangedSince(texture.Version - 1));
        texture.MarkChanged();
        Assert.Equal((0, 100), texture.ChangedSince(texture.Version - 2));
    }

    [Fact]
    public void New_words_on_a_screen_mark_only_their_own_rows_of_the_atlas()
    {
        using var play = Play.Empty();
        var text = new SceneObject("Canvas").Add(new UiCanvas()).Owner.AddChild("Text").Add(new UiText { Text = "00:07", FontSize = 30 });
        var page = play.Frames().World.DrawList.Screen.Batches[^1].Texture;
        page.MarkUploaded();
        var uploaded = page.Version;

        text.Text = "Quick brown fox";
        play.Frames();
        var (top, rows) = page.ChangedSince(uploaded);

        Assert.NotEqual(uploaded, page.Version);
        // Words already on the page may leave the new ones on shelves apart, so the span is theirs, not a fixed size.
        Assert.InRange(rows, 1, page.Height - 1);
        foreach (var corner in play.World.DrawList.Screen.Vertices) Assert.InRange(corner.Uv.Y * page.Height, top, top + rows);
    }
}
