/*
 * Decides which games have all the media a widget needs and picks one of them at random. Each
 * question is put to a WidgetKind, which pairs candidate games with those found ready, for one set
 * of types. Testing a game goes through IsResourceReady, which also starts its downloads, so
 * repeated asking is what moves games into the ready list. Widgets with their own set of types get
 * a kind built around a shared group, which keeps the ready list between calls.
 */
using GameInfo = Kerbside.Game.CrossMarketing.KestraResponseGameInfoAndResource;

namespace Kerbside.Game.CrossMarketing;

// Which games have their media, and picking one for a widget. Asking starts the downloads that are missing.
public sealed partial class KestraSystemManagers
{
    /// <summary>
    /// CheckResourceReady takes any limit of 0 or less as none, so a preload count of 0 also loads
    /// for all candidates.
    /// </summary>
    private const int NoLimit = -1;

    public KestraResourceType[] kestraBannerResourceTypes = [KestraResourceType.Icon];
    public KestraResourceType[] kestraInterstitialResourceTypes = [];
    public KestraResourceType[] kestraFullScreenInterstitialResourceTypes = [];
    public KestraResourceType[] kestraVideoResourceTypes = [];

    /// <summary>For how many games of a widget kind the downloads are started.</summary>
    public int preLoadKestraInterstitialResourceCount = 5;

    /// <summary>
    /// One entry for each distinct set of types, shared by the widgets that use it.
    /// </summary>
    private readonly List<KestraResourceReadyInfo> unSpeicalItemResourceReadyInfoList = [];
    /// <summary>
    /// Working copy for GetRandomGamsInfo, so that leaving out the shown game does not alter the
    /// list it picks from.
    /// </summary>
    private readonly List<GameInfo> pickable = [];

    /// <summary>
    /// Built on first use, with the types array held at that moment; putting another array in the
    /// public field afterwards does not reach the kind. The same goes for the three below.
    /// </summary>
    private WidgetKind Banner => field ??= new(kestraGames, [], kestraBannerResourceTypes, NoLimit);

    /// <summary>
    /// Starts with no candidates; a featured games reply fills them through Offer.
    /// </summary>
    private WidgetKind Interstitial =>
        field ??= new([], [], kestraInterstitialResourceTypes, preLoadKestraInterstitialResourceCount);

    private WidgetKind FullScreen =>
        field ??= new([], [], kestraFullScreenInterstitialResourceTypes, preLoadKestraInterstitialResourceCount);

    private WidgetKind Video => field ??= new([], [], kestraVideoResourceTypes, preLoadKestraInterstitialResourceCount);

    private WidgetKind[] Kinds => field ??= [Banner, Interstitial, FullScreen, Video];

    /// <summary>An index below <paramref name="count"/>.</summary>
    public static int RandomIndex(int count) => Rng.Range(0, count * 100) % count;

    public bool IsKestraBannerReady() => IsKestraReady(Banner);

    public bool IsKestraInterstitialReady() => IsKestraReady(Interstitial);

    public bool IsKestraFullScreenInterstitialReady() => IsKestraReady(FullScreen);

    public bool IsKestraVideoReady() => IsKestraReady(Video);

    public GameInfo? GetKestraBannerInfo(GameInfo? cullItem, bool requireReady = true) =>
        GetKestraInfo(Banner, requireReady, cullItem);

    public GameInfo? GetKestraInterstitialInfo(GameInfo? cullItem, bool requireReady = true) =>
        GetKestraInfo(Interstitial, requireReady, cullItem);

    public GameInfo? GetKestraFullScreenInterstitialInfo(GameInfo? cullItem, bool requireReady = true) =>
        GetKestraInfo(FullScreen, requireReady, cullItem);

    public GameInfo? GetKestraVideoInfo(GameInfo? cullItem, bool requireReady = true) =>
        GetKestraInfo(Video, requireReady, cullItem);

    /// <summary>
    /// For a widget that needs its own set of types. It keeps <paramref name="group"/>, which is filled here.
    /// </summary>
    public bool IsKestraResourceReady(ref KestraResourceReadyInfo? group, KestraResourceType[] resourceTypes) =>
        CheckTargetTypeGroup(ref group, resourceTypes) is { } kind && IsKestraReady(kind);

    public GameInfo? GetKestraResourceInfo(
        ref KestraResourceReadyInfo? group, KestraResourceType[] resourceTypes, GameInfo? cullItem, bool requireReady = true) =>
        CheckTargetTypeGroup(ref group, resourceTypes) is { } kind ? GetKestraInfo(kind, requireReady, cullItem) : null;

    /// <summary>At least that many featured games have all those media.</summary>
    public bool IsKestraResourceReady(int gameCount, KestraResourceType[] resourceTypes)
    {
        var ready = 0;
        foreach (var game in kestraGames)
        {
            if (HasMedia(game, resourceTypes, forceLoad: true)) ready++;
            // Stops at the first sufficient count, so this call starts no downloads for the games
            // after that point.
            if (ready >= gameCount) return true;
        }

        return false;
    }

    /// <summary>Unless forced, tests only the widget kinds whose media have lately arrived.</summary>
    public void FreshResourceReadyGameList(bool forceFresh)
    {
        foreach (var kind in Kinds)
        {
            // Called for its effect, not its result: it fills the ready list and starts downloads.
            // A kind that already has a ready game is not tested again here.
            if (forceFresh || requireAutoFreshResourceTypes.Overlaps(kind.Types)) IsKestraReady(kind);
        }

        requireAutoFreshResourceTypes.Clear();
    }

    private WidgetKind? CheckTargetTypeGroup(ref KestraResourceReadyInfo? group, KestraResourceType[] types)
    {
        if (types is []) return null;

        // The sort below reorders the widget's own array, so its next call matches here and skips
        // the search. It also lets two widgets that list the same types in a different order share
        // a group.
        if (group is null || !group.resourceTypes.SequenceEqual(types))
        {
            Array.Sort(types);
            group = unSpeicalItemResourceReadyInfoList.FindLast(known => known.resourceTypes.SequenceEqual(types));
            // The group gets a copy, so a widget that later edits its array does not change the
            // types for others.
            if (group is null) unSpeicalItemResourceReadyInfoList.Add(group = new KestraResourceReadyInfo([.. types]));
        }

        // The kind is new on each call, but its ready list belongs to the group, so results last.
        // Candidates are not culled by type here; a game that lacks one simply does not test as
        // ready.
        return new WidgetKind(kestraGames, group.resourceReadyGames, group.resourceTypes, preLoadKestraInterstitialResourceCount);
    }

    private bool IsKestraReady(WidgetKind kind)
    {
        // One ready game is enough for a yes, so the full test runs only while there is none.
        if (enableKestra && kind.Ready.Count == 0) CheckResourceReady(kind);
        return enableKestra && kind.Ready.Count > 0;
    }

    private GameInfo? GetKestraInfo(WidgetKind kind, bool requireReady, GameInfo? cullItem)
    {
        // Unlike IsKestraReady, this tests again while any candidate lacks media, so the choice
        // widens as downloads finish.
        CheckResourceReady(kind);
        // Without requireReady a candidate may be returned before its media are there, but only
        // when no game is ready.
        return GetRandomGamsInfo(requireReady || kind.Ready.Count > 0 ? kind.Ready : kind.Candidates, cullItem);
    }

    /// <summary>Avoids <paramref name="cullItem"/> where there is another.</summary>
    private GameInfo? GetRandomGamsInfo(List<GameInfo> games, GameInfo? cullItem)
    {
        // A single game is returned even if it is the one to avoid, and an empty list gives null.
        if (games.Count < 2) return games.FirstOrDefault();

        pickable.Clear();
        pickable.AddRange(games);
        var shown = KestraResponseGameInfo.IsNullOrEmpty(cullItem)
            ? -1
            : pickable.FindIndex(game => game.game_id == cullItem.game_id);
        if (shown >= 0) pickable.RemoveAt(shown);
        // Two or more games went in and at most one came out, so RandomIndex never gets 0 here, by
        // which it would divide.
        return pickable[RandomIndex(pickable.Count)];
    }

    private void CheckResourceReady(WidgetKind kind)
    {
        // Ready is a subset of Candidates, so equal counts mean that all are ready. That fails if
        // candidates are swapped and Ready is kept: 5 old ready games would pass for 5 new ones.
        // Whoever replaces candidates must clear Ready.
        if (kind.Ready.Count == kind.Candidates.Count) return;

        kind.Ready.Clear();
        for (var i = 0; i < kind.Candidates.Count; i++)
        {
            // With a limit of 5, indexes 0 to 4 start their downloads. A later game counts only if
            // loaders for all its types were already made by some other request.
            if (HasMedia(kind.Candidates[i], kind.Types, forceLoad: kind.Limit <= 0 || i < kind.Limit))
                kind.Ready.Add(kind.Candidates[i]);
        }
    }

    /// <summary>Asks for every type, even after one that is missing, so that all their downloads start.</summary>
    private bool HasMedia(GameInfo game, KestraResourceType[] types, bool forceLoad)
    {
        var hasAll = true;
        // On bools &= evaluates its right side even when hasAll is already false, which && would
        // not.
        foreach (var type in types) hasAll &= IsResourceReady(forceLoad, game.GetResource(type, logTargetTypeError: false));
        return hasAll;
    }

    /// <summary>The games that one kind of widget may show, and those of them whose media have arrived.</summary>
    private sealed record WidgetKind(List<GameInfo> Candidates, List<GameInfo> Ready, KestraResourceType[] Types, int Limit)
    {
        /// <summary>
        /// Copies the games into its own list, so culling by type leaves the caller's list whole.
        /// </summary>
        public void Offer(List<GameInfo> games)
        {
            Remove(_ => true);
            Candidates.AddRange(games);
            CullUnMatchResourceTypesGameList(Candidates, Types);
        }

        /// <summary>
        /// Takes games from both lists, which keeps Ready a subset of Candidates.
        /// </summary>
        public void Remove(Predicate<GameInfo> unwanted)
        {
            Candidates.RemoveAll(unwanted);
            Ready.RemoveAll(unwanted);
        }
    }
}
