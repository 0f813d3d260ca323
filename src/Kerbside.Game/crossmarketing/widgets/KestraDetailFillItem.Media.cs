namespace Kerbside.Game.CrossMarketing;

public sealed partial class KestraDetailFillItem
{
    /// <summary>A place for a picture or a video, which it fills once the download has come.</summary>
    public abstract class DetailResourceInfo
    {
        public KestraResourceType resourceType;
        public KestraResourceInfoLoader? infoLoader;

        /// <summary>Whether the media is there. A failed download is asked for again.</summary>
        public virtual bool CheckInfo()
        {
            if (infoLoader is { HasFailed: true }) KestraSystemManagers.Instance.StartReLoadFailResourceDatas(infoLoader);
            return infoLoader is { HasSucceeded: true };
        }
    }

    public sealed class ImageInfo : DetailResourceInfo
    {
        public UiImage? image;

        /// <summary>Shown while the picture is on its way.</summary>
        public Sprite? placeholder;

        public override bool CheckInfo()
        {
            if (!image.Exists() || infoLoader is null) return false;

            var loaded = base.CheckInfo();
            image.Sprite = infoLoader.GetSprite() ?? placeholder;
            return loaded;
        }
    }

    public sealed class VideoInfo : DetailResourceInfo
    {
        /// <summary>Raised with the file's path, or an empty one, at first and whenever it changes.</summary>
        public Signal<string> stateChangeEvent = new();

        private string? preVideo;

        public override bool CheckInfo()
        {
            var loaded = base.CheckInfo();
            var nowVideo = loaded ? infoLoader!.GetFilePath() : "";
            if (nowVideo != preVideo) stateChangeEvent.Raise(preVideo = nowVideo);
            return loaded;
        }
    }
}
