// Written by scripts/catalogue. Run that again rather than edit this.
namespace Kerbside.Game.Catalogue;

/// <summary>Every registered resource, as typed handles in classes that are nested like their paths.</summary>
public static class ResourceCatalogue
{
    public const string ToolVersion = "1";

    internal static readonly ResourceFolder folder = new(
    [
        new ResourceHandle<SceneObject>("AdNetworkManagers", "AdNetworkManagers"),
        new ResourceHandle<SceneObject>("CarTriggerPoint", "CarTriggerPoint"),
        new ResourceHandle<SceneObject>("changer", "changer"),
        new ResourceHandle<SceneObject>("DailyBonusCanvas", "DailyBonusCanvas"),
        new ResourceHandle<SceneObject>("Dialog", "Dialog"),
        new ResourceHandle<SceneObject>("ExitGame", "ExitGame"),
        new ResourceHandle<SceneObject>("FadeCanvas", "FadeCanvas"),
        new ResourceHandle<System.String>("game_data", "game_data"),
        new ResourceHandle<SkiaSharp.SKTypeface>("HintFont", "HintFont"),
        new ResourceHandle<SceneObject>("IngameTip2", "IngameTip2"),
        new ResourceHandle<SceneObject>("IngameTip3", "IngameTip3"),
        new ResourceHandle<SceneObject>("KestraBanner", "KestraBanner"),
        new ResourceHandle<SceneObject>("KestraFullScreenInterstital", "KestraFullScreenInterstital"),
        new ResourceHandle<SceneObject>("KestraInterstital", "KestraInterstital"),
        new ResourceHandle<SceneObject>("KestraMoregames", "KestraMoregames"),
        new ResourceHandle<SceneObject>("KestraMoreGamesList", "KestraMoreGamesList"),
        new ResourceHandle<SceneObject>("KestraOfferWallList", "KestraOfferWallList"),
        new ResourceHandle<SceneObject>("KestraSystemManagers", "KestraSystemManagers"),
        new ResourceHandle<SceneObject>("MessageBox", "MessageBox"),
        new ResourceHandle<SceneObject>("MobileCarControl", "MobileCarControl"),
        new ResourceHandle<SceneObject>("MobileScreenshotManager", "MobileScreenshotManager"),
        new ResourceHandle<SceneObject>("OilAddCanvas", "OilAddCanvas"),
        new ResourceHandle<SceneObject>("OilTip", "OilTip"),
        new ResourceHandle<SceneObject>("peoplePrefabLoader", "peoplePrefabLoader"),
        new ResourceHandle<SceneObject>("PPAddCanvas", "PPAddCanvas"),
        new ResourceHandle<SceneObject>("RatemeLevelHandler", "RatemeLevelHandler"),
        new ResourceHandle<SceneObject>("SDKManager", "SDKManager"),
        new ResourceHandle<SceneObject>("Tip2", "Tip2"),
        new ResourceHandle<Novabit.Widget.WidgetDatabase>("WidgetDatabase", "WidgetDatabase"),
    ],
    Bus.folder,
    CarTex.folder,
    Developer.folder,
    Icon.folder,
    Level.folder,
    LoadBar.folder,
    Playlists.folder,
    RoadMapData.folder,
    ShowBus.folder,
    Sounds.folder,
    Traffic.folder,
    VehicleDefaults.folder,
    Widgets.folder,
    Window.folder);

    public static ResourceHandle<SceneObject> AdNetworkManagers => folder.At<SceneObject>(0);
    public static ResourceHandle<SceneObject> CarTriggerPoint => folder.At<SceneObject>(1);
    public static ResourceHandle<SceneObject> changer => folder.At<SceneObject>(2);
    public static ResourceHandle<SceneObject> DailyBonusCanvas => folder.At<SceneObject>(3);
    public static ResourceHandle<SceneObject> Dialog => folder.At<SceneObject>(4);
    public static ResourceHandle<SceneObject> ExitGame => folder.At<SceneObject>(5);
    public static ResourceHandle<SceneObject> FadeCanvas => folder.At<SceneObject>(6);
    public static ResourceHandle<System.String> game_data => folder.At<System.String>(7);
    public static ResourceHandle<SkiaSharp.SKTypeface> HintFont => folder.At<SkiaSharp.SKTypeface>(8);
    public static ResourceHandle<SceneObject> IngameTip2 => folder.At<SceneObject>(9);
    public static ResourceHandle<SceneObject> IngameTip3 => folder.At<SceneObject>(10);
    public static ResourceHandle<SceneObject> KestraBanner => folder.At<SceneObject>(11);
    public static ResourceHandle<SceneObject> KestraFullScreenInterstital => folder.At<SceneObject>(12);
    public static ResourceHandle<SceneObject> KestraInterstital => folder.At<SceneObject>(13);
    public static ResourceHandle<SceneObject> KestraMoregames => folder.At<SceneObject>(14);
    public static ResourceHandle<SceneObject> KestraMoreGamesList => folder.At<SceneObject>(15);
    public static ResourceHandle<SceneObject> KestraOfferWallList => folder.At<SceneObject>(16);
    public static ResourceHandle<SceneObject> KestraSystemManagers => folder.At<SceneObject>(17);
    public static ResourceHandle<SceneObject> MessageBox => folder.At<SceneObject>(18);
    public static ResourceHandle<SceneObject> MobileCarControl => folder.At<SceneObject>(19);
    public static ResourceHandle<SceneObject> MobileScreenshotManager => folder.At<SceneObject>(20);
    public static ResourceHandle<SceneObject> OilAddCanvas => folder.At<SceneObject>(21);
    public static ResourceHandle<SceneObject> OilTip => folder.At<SceneObject>(22);
    public static ResourceHandle<SceneObject> peoplePrefabLoader => folder.At<SceneObject>(23);
    public static ResourceHandle<SceneObject> PPAddCanvas => folder.At<SceneObject>(24);
    public static ResourceHandle<SceneObject> RatemeLevelHandler => folder.At<SceneObject>(25);
    public static ResourceHandle<SceneObject> SDKManager => folder.At<SceneObject>(26);
    public static ResourceHandle<SceneObject> Tip2 => folder.At<SceneObject>(27);
    public static ResourceHandle<Novabit.Widget.WidgetDatabase> WidgetDatabase => folder.At<Novabit.Widget.WidgetDatabase>(28);

    public static IReadOnlyList<IResourceHandle> GetContents() => folder.Own;
    public static List<ResourceHandle<T>> GetContents<T>() where T : class => [.. folder.Own.OfType<ResourceHandle<T>>()];
    public static List<IResourceHandle> GetContentsRecursive() => folder.Recursive;
    public static List<ResourceHandle<T>> GetContentsRecursive<T>() where T : class =>
        [.. folder.Recursive.OfType<ResourceHandle<T>>()];
    public static void UnloadAll() => folder.UnloadAll();

    public static class Bus
    {
        internal static readonly ResourceFolder folder = new(
        [
            new ResourceHandle<SceneObject>("car1", "Bus/car1"),
            new ResourceHandle<SceneObject>("car2", "Bus/car2"),
            new ResourceHandle<SceneObject>("car3", "Bus/car3"),
            new ResourceHandle<SceneObject>("car4", "Bus/car4"),
            new ResourceHandle<SceneObject>("car5", "Bus/car5"),
            new ResourceHandle<SceneObject>("car6", "Bus/car6"),
            new ResourceHandle<SceneObject>("car7", "Bus/car7"),
            new ResourceHandle<SceneObject>("Trailer", "Bus/Trailer"),
        ]);

        public static ResourceHandle<SceneObject> car1 => folder.At<SceneObject>(0);
        public static ResourceHandle<SceneObject> car2 => folder.At<SceneObject>(1);
        public static ResourceHandle<SceneObject> car3 => folder.At<SceneObject>(2);
        public static ResourceHandle<SceneObject> car4 => folder.At<SceneObject>(3);
        public static ResourceHandle<SceneObject> car5 => folder.At<SceneObject>(4);
        public static ResourceHandle<SceneObject> car6 => folder.At<SceneObject>(5);
        public static ResourceHandle<SceneObject> car7 => folder.At<SceneObject>(6);
        public static ResourceHandle<SceneObject> Trailer => folder.At<SceneObject>(7);

        public static IReadOnlyList<IResourceHandle> GetContents() => folder.Own;
        public static List<ResourceHandle<T>> GetContents<T>() where T : class => [.. folder.Own.OfType<ResourceHandle<T>>()];
        public static List<IResourceHandle> GetContentsRecursive() => folder.Recursive;
        public static List<ResourceHandle<T>> GetContentsRecursive<T>() where T : class =>
            [.. folder.Recursive.OfType<ResourceHandle<T>>()];
        public static void UnloadAll() => folder.UnloadAll();
    }

    public static class CarTex
    {
        internal static readonly ResourceFolder folder = new(
        [
            new ResourceHandle<Texture>("car1_Paint1", "CarTex/car1_Paint1"),
            new ResourceHandle<Texture>("car1_Paint2", "CarTex/car1_Paint2"),
            new ResourceHandle<Texture>("car1_Paint3", "CarTex/car1_Paint3"),
            new ResourceHandle<Texture>("car1_Paint4", "CarTex/car1_Paint4"),
            new ResourceHandle<Texture>("car1_Paint5", "CarTex/car1_Paint5"),
            new ResourceHandle<Texture>("car2_Paint1", "CarTex/car2_Paint1"),
            new ResourceHandle<Texture>("car2_Paint2", "CarTex/car2_Paint2"),
            new ResourceHandle<Texture>("car2_Paint3", "CarTex/car2_Paint3"),
            new ResourceHandle<Texture>("car2_Paint4", "CarTex/car2_Paint4"),
            new ResourceHandle<Texture>("car2_Paint5", "CarTex/car2_Paint5"),
            new ResourceHandle<Texture>("car3_Paint1", "CarTex/car3_Paint1"),
            new ResourceHandle<Texture>("car3_Paint2", "CarTex/car3_Paint2"),
            new ResourceHandle<Texture>("car3_Paint3", "CarTex/car3_Paint3"),
            new ResourceHandle<Texture>("car3_Paint4", "CarTex/car3_Paint4"),
            new ResourceHandle<Texture>("car3_Paint5", "CarTex/car3_Paint5"),
            new ResourceHandle<Texture>("car4_Paint1", "CarTex/car4_Paint1"),
            new ResourceHandle<Texture>("car4_Paint2", "CarTex/car4_Paint2"),
            new ResourceHandle<Texture>("car4_Paint3", "CarTex/car4_Paint3"),
            new ResourceHandle<Texture>("car4_Paint4", "CarTex/car4_Paint4"),
            new ResourceHandle<Texture>("car4_Paint5", "CarTex/car4_Paint5"),
            new ResourceHandle<Texture>("car5_Paint1", "CarTex/car5_Paint1"),
            new ResourceHandle<Texture>("car5_Paint2", "CarTex/car5_Paint2"),
            new ResourceHandle<Texture>("car5_Paint3", "CarTex/car5_Paint3"),
            new ResourceHandle<Texture>("car5_Paint4", "CarTex/car5_Paint4"),
            new ResourceHandle<Texture>("car5_Paint5", "CarTex/car5_Paint5"),
            new ResourceHandle<Texture>("car6_Paint1", "CarTex/car6_Paint1"),
            new ResourceHandle<Texture>("car6_Paint2", "CarTex/car6_Paint2"),
            new ResourceHandle<Texture>("car6_Paint3", "CarTex/car6_Paint3"),
            new ResourceHandle<Texture>("car6_Paint4", "CarTex/car6_Paint4"),
            new ResourceHandle<Texture>("car6_Paint5", "CarTex/car6_Paint5"),
            new ResourceHandle<Texture>("car7_Paint1", "CarTex/car7_Paint1"),
            new ResourceHandle<Texture>("car7_Paint2", "CarTex/car7_Paint2"),
            new ResourceHandle<Texture>("car7_Paint3", "CarTex/car7_Paint3"),
            new ResourceHandle<Texture>("car7_Paint4", "CarTex/car7_Paint4"),
            new ResourceHandle<Texture>("car7_Paint5", "CarTex/car7_Paint5"),
            new ResourceHandle<Texture>("wheel01", "CarTex/wheel01"),
            new ResourceHandle<Texture>("wheel02", "CarTex/wheel02"),
            new ResourceHandle<Texture>("wheel03", "CarTex/wheel03"),
            new ResourceHandle<Texture>("wheel04", "CarTex/wheel04"),
            new ResourceHandle<Texture>("wheel05", "CarTex/wheel05"),
        ]);

        public static ResourceHandle<Texture> car1_Paint1 => folder.At<Texture>(0);
        public static ResourceHandle<Texture> car1_Paint2 => folder.At<Texture>(1);
        public static ResourceHandle<Texture> car1_Paint3 => folder.At<Texture>(2);
        public static ResourceHandle<Texture> car1_Paint4 => folder.At<Texture>(3);
        public static ResourceHandle<Texture> car1_Paint5 => folder.At<Texture>(4);
        public static ResourceHandle<Texture> car2_Paint1 => folder.At<Texture>(5);
        public static ResourceHandle<Texture> car2_Paint2 => folder.At<Texture>(6);
        public static ResourceHandle<Texture> car2_Paint3 => folder.At<Texture>(7);
        public static ResourceHandle<Texture> car2_Paint4 => folder.At<Texture>(8);
        public static ResourceHandle<Texture> car2_Paint5 => folder.At<Texture>(9);
        public static ResourceHandle<Texture> car3_Paint1 => folder.At<Texture>(10);
        public static ResourceHandle<Texture> car3_Paint2 => folder.At<Texture>(11);
        public static ResourceHandle<Texture> car3_Paint3 => folder.At<Texture>(12);
        public static ResourceHandle<Texture> car3_Paint4 => folder.At<Texture>(13);
        public static ResourceHandle<Texture> car3_Paint5 => folder.At<Texture>(14);
        public static ResourceHandle<Texture> car4_Paint1 => folder.At<Texture>(15);
        public static ResourceHandle<Texture> car4_Paint2 => folder.At<Texture>(16);
        public static ResourceHandle<Texture> car4_Paint3 => folder.At<Texture>(17);
        public static ResourceHandle<Texture> car4_Paint4 => folder.At<Texture>(18);
        public static ResourceHandle<Texture> car4_Paint5 => folder.At<Texture>(19);
        public static ResourceHandle<Texture> car5_Paint1 => folder.At<Texture>(20);
        public static ResourceHandle<Texture> car5_Paint2 => folder.At<Texture>(21);
        public static ResourceHandle<Texture> car5_Paint3 => folder.At<Texture>(22);
        public static ResourceHandle<Texture> car5_Paint4 => folder.At<Texture>(23);
        public static ResourceHandle<Texture> car5_Paint5 => folder.At<Texture>(24);
        public static ResourceHandle<Texture> car6_Paint1 => folder.At<Texture>(25);
        public static ResourceHandle<Texture> car6_Paint2 => folder.At<Texture>(26);
        public static ResourceHandle<Texture> car6_Paint3 => folder.At<Texture>(27);
        public static ResourceHandle<Texture> car6_Paint4 => folder.At<Texture>(28);
        public static ResourceHandle<Texture> car6_Paint5 => folder.At<Texture>(29);
        public static ResourceHandle<Texture> car7_Paint1 => folder.At<Texture>(30);
        public static ResourceHandle<Texture> car7_Paint2 => folder.At<Texture>(31);
        public static ResourceHandle<Texture> car7_Paint3 => folder.At<Texture>(32);
        public static ResourceHandle<Texture> car7_Paint4 => folder.At<Texture>(33);
        public static ResourceHandle<Texture> car7_Paint5 => folder.At<Texture>(34);
        public static ResourceHandle<Texture> wheel01 => folder.At<Texture>(35);
        public static ResourceHandle<Texture> wheel02 => folder.At<Texture>(36);
        public static ResourceHandle<Texture> wheel03 => folder.At<Texture>(37);
        public static ResourceHandle<Texture> wheel04 => folder.At<Texture>(38);
        public static ResourceHandle<Texture> wheel05 => folder.At<Texture>(39);

        public static IReadOnlyList<IResourceHandle> GetContents() => folder.Own;
        public static List<ResourceHandle<T>> GetContents<T>() where T : class => [.. folder.Own.OfType<ResourceHandle<T>>()];
        public static List<IResourceHandle> GetContentsRecursive() => folder.Recursive;
        public static List<ResourceHandle<T>> GetContentsRecursive<T>() where T : class =>
            [.. folder.Recursive.OfType<ResourceHandle<T>>()];
        public static void UnloadAll() => folder.UnloadAll();
    }

    public static class Developer
    {
        internal static readonly ResourceFolder folder = new(
        [
            new ResourceHandle<SceneObject>("Ball", "Developer/Ball"),
            new ResourceHandle<SceneObject>("TestMule", "Developer/TestMule"),
        ]);

        public static ResourceHandle<SceneObject> Ball => folder.At<SceneObject>(0);
        public static ResourceHandle<SceneObject> TestMule => folder.At<SceneObject>(1);

        public static IReadOnlyList<IResourceHandle> GetContents() => folder.Own;
        public static List<ResourceHandle<T>> GetContents<T>() where T : class => [.. folder.Own.OfType<ResourceHandle<T>>()];
        public static List<IResourceHandle> GetContentsRecursive() => folder.Recursive;
        public static List<ResourceHandle<T>> GetContentsRecursive<T>() where T : class =>
            [.. folder.Recursive.OfType<ResourceHandle<T>>()];
        public static void UnloadAll() => folder.UnloadAll();
    }

    public static class Icon
    {
        internal static readonly ResourceFolder folder = new(
        [
            new ResourceHandle<Sprite>("car1", "Icon/car1"),
            new ResourceHandle<Sprite>("car2", "Icon/car2"),
            new ResourceHandle<Sprite>("car3", "Icon/car3"),
            new ResourceHandle<Sprite>("car4", "Icon/car4"),
            new ResourceHandle<Sprite>("car5", "Icon/car5"),
            new ResourceHandle<Sprite>("car6", "Icon/car6"),
            new ResourceHandle<Sprite>("car7", "Icon/car7"),
            new ResourceHandle<Sprite>("scene1", "Icon/scene1"),
            new ResourceHandle<Sprite>("scene2", "Icon/scene2"),
            new ResourceHandle<Sprite>("scene3", "Icon/scene3"),
            new ResourceHandle<Sprite>("wheel01", "Icon/wheel01"),
            new ResourceHandle<Sprite>("wheel02", "Icon/wheel02"),
            new ResourceHandle<Sprite>("wheel03", "Icon/wheel03"),
            new ResourceHandle<Sprite>("wheel04", "Icon/wheel04"),
            new ResourceHandle<Sprite>("wheel05", "Icon/wheel05"),
        ],
        CarIcons.folder);

        public static ResourceHandle<Sprite> car1 => folder.At<Sprite>(0);
        public static ResourceHandle<Sprite> car2 => folder.At<Sprite>(1);
        public static ResourceHandle<Sprite> car3 => folder.At<Sprite>(2);
        public static ResourceHandle<Sprite> car4 => folder.At<Sprite>(3);
        public static ResourceHandle<Sprite> car5 => folder.At<Sprite>(4);
        public static ResourceHandle<Sprite> car6 => folder.At<Sprite>(5);
        public static ResourceHandle<Sprite> car7 => folder.At<Sprite>(6);
        public static ResourceHandle<Sprite> scene1 => folder.At<Sprite>(7);
        public static ResourceHandle<Sprite> scene2 => folder.At<Sprite>(8);
        public static ResourceHandle<Sprite> scene3 => folder.At<Sprite>(9);
        public static ResourceHandle<Sprite> wheel01 => folder.At<Sprite>(10);
        public static ResourceHandle<Sprite> wheel02 => folder.At<Sprite>(11);
        public static ResourceHandle<Sprite> wheel03 => folder.At<Sprite>(12);
        public static ResourceHandle<Sprite> wheel04 => folder.At<Sprite>(13);
        public static ResourceHandle<Sprite> wheel05 => folder.At<Sprite>(14);

        public static IReadOnlyList<IResourceHandle> GetContents() => folder.Own;
        public static List<ResourceHandle<T>> GetContents<T>() where T : class => [.. folder.Own.OfType<ResourceHandle<T>>()];
        public static List<IResourceHandle> GetContentsRecursive() => folder.Recursive;
        public static List<ResourceHandle<T>> GetContentsRecursive<T>() where T : class =>
            [.. folder.Recursive.OfType<ResourceHandle<T>>()];
        public static void UnloadAll() => folder.UnloadAll();

        public static class CarIcons
        {
            internal static readonly ResourceFolder folder = new(
            [
                new ResourceHandle<Sprite>("1", "Icon/CarIcons/1"),
                new ResourceHandle<Sprite>("2", "Icon/CarIcons/2"),
                new ResourceHandle<Sprite>("3", "Icon/CarIcons/3"),
                new ResourceHandle<Sprite>("4", "Icon/CarIcons/4"),
                new ResourceHandle<Sprite>("5", "Icon/CarIcons/5"),
                new ResourceHandle<Sprite>("6", "Icon/CarIcons/6"),
                new ResourceHandle<Sprite>("7", "Icon/CarIcons/7"),
            ]);

            public static ResourceHandle<Sprite> _1 => folder.At<Sprite>(0);
            public static ResourceHandle<Sprite> _2 => folder.At<Sprite>(1);
            public static ResourceHandle<Sprite> _3 => folder.At<Sprite>(2);
            public static ResourceHandle<Sprite> _4 => folder.At<Sprite>(3);
            public static ResourceHandle<Sprite> _5 => folder.At<Sprite>(4);
            public static ResourceHandle<Sprite> _6 => folder.At<Sprite>(5);
            public static ResourceHandle<Sprite> _7 => folder.At<Sprite>(6);

            public static IReadOnlyList<IResourceHandle> GetContents() => folder.Own;
            public static List<ResourceHandle<T>> GetContents<T>() where T : class => [.. folder.Own.OfType<ResourceHandle<T>>()];
            public static List<IResourceHandle> GetContentsRecursive() => folder.Recursive;
            public static List<ResourceHandle<T>> GetContentsRecursive<T>() where T : class =>
                [.. folder.Recursive.OfType<ResourceHandle<T>>()];
            public static void UnloadAll() => folder.UnloadAll();
        }
    }

    public static class Level
    {
        internal static readonly ResourceFolder folder = new(
        [
            new ResourceHandle<SceneObject>("Level1", "Level/Level1"),
            new ResourceHandle<SceneObject>("Level10", "Level/Level10"),
            new ResourceHandle<SceneObject>("Level11", "Level/Level11"),
            new ResourceHandle<SceneObject>("Level12", "Level/Level12"),
            new ResourceHandle<SceneObject>("Level13", "Level/Level13"),
            new ResourceHandle<SceneObject>("Level14", "Level/Level14"),
            new ResourceHandle<SceneObject>("Level15", "Level/Level15"),
            new ResourceHandle<SceneObject>("Level16", "Level/Level16"),
            new ResourceHandle<SceneObject>("Level17", "Level/Level17"),
            new ResourceHandle<SceneObject>("Level18", "Level/Level18"),
            new ResourceHandle<SceneObject>("Level19", "Level/Level19"),
            new ResourceHandle<SceneObject>("Level2", "Level/Level2"),
            new ResourceHandle<SceneObject>("Level20", "Level/Level20"),
            new ResourceHandle<SceneObject>("Level21", "Level/Level21"),
            new ResourceHandle<SceneObject>("Level22", "Level/Level22"),
            new ResourceHandle<SceneObject>("Level23", "Level/Level23"),
            new ResourceHandle<SceneObject>("Level24", "Level/Level24"),
            new ResourceHandle<SceneObject>("Level25", "Level/Level25"),
            new ResourceHandle<SceneObject>("Level26", "Level/Level26"),
            new ResourceHandle<SceneObject>("Level27", "Level/Level27"),
            new ResourceHandle<SceneObject>("Level28", "Level/Level28"),
            new ResourceHandle<SceneObject>("Level29", "Level/Level29"),
            new ResourceHandle<SceneObject>("Level3", "Level/Level3"),
            new ResourceHandle<SceneObject>("Level30", "Level/Level30"),
            new ResourceHandle<SceneObject>("Level31", "Level/Level31"),
            new ResourceHandle<SceneObject>("Level32", "Level/Level32"),
            new ResourceHandle<SceneObject>("Level33", "Level/Level33"),
            new ResourceHandle<SceneObject>("Level34", "Level/Level34"),
            new ResourceHandle<SceneObject>("Level35", "Level/Level35"),
            new ResourceHandle<SceneObject>("Level36", "Level/Level36"),
            new ResourceHandle<SceneObject>("Level37", "Level/Level37"),
            new ResourceHandle<SceneObject>("Level38", "Level/Level38"),
            new ResourceHandle<SceneObject>("Level39", "Level/Level39"),
            new ResourceHandle<SceneObject>("Level4", "Level/Level4"),
            new ResourceHandle<SceneObject>("Level40", "Level/Level40"),
            new ResourceHandle<SceneObject>("Level5", "Level/Level5"),
            new ResourceHandle<SceneObject>("Level6", "Level/Level6"),
            new ResourceHandle<SceneObject>("Level7", "Level/Level7"),
            new ResourceHandle<SceneObject>("Level8", "Level/Level8"),
            new ResourceHandle<SceneObject>("Level9", "Level/Level9"),
            new ResourceHandle<SceneObject>("Level_SandBoxMode_scene1", "Level/Level_SandBoxMode_scene1"),
            new ResourceHandle<SceneObject>("Level_SandBoxMode_scene2", "Level/Level_SandBoxMode_scene2"),
            new ResourceHandle<SceneObject>("Level_SandBoxMode_scene3", "Level/Level_SandBoxMode_scene3"),
        ],
        Parts.folder,
        Props.folder,
        Tiles.folder,
        Tips.folder,
        Zones.folder);

        public static ResourceHandle<SceneObject> Level1 => folder.At<SceneObject>(0);
        public static ResourceHandle<SceneObject> Level10 => folder.At<SceneObject>(1);
        public static ResourceHandle<SceneObject> Level11 => folder.At<SceneObject>(2);
        public static ResourceHandle<SceneObject> Level12 => folder.At<SceneObject>(3);
        public static ResourceHandle<SceneObject> Level13 => folder.At<SceneObject>(4);
        public static ResourceHandle<SceneObject> Level14 => folder.At<SceneObject>(5);
        public static ResourceHandle<SceneObject> Level15 => folder.At<SceneObject>(6);
        public static ResourceHandle<SceneObject> Level16 => folder.At<SceneObject>(7);
        public static ResourceHandle<SceneObject> Level17 => folder.At<SceneObject>(8);
        public static ResourceHandle<SceneObject> Level18 => folder.At<SceneObject>(9);
        public static ResourceHandle<SceneObject> Level19 => folder.At<SceneObject>(10);
        public static ResourceHandle<SceneObject> Level2 => folder.At<SceneObject>(11);
        public static ResourceHandle<SceneObject> Level20 => folder.At<SceneObject>(12);
        public static ResourceHandle<SceneObject> Level21 => folder.At<SceneObject>(13);
        public static ResourceHandle<SceneObject> Level22 => folder.At<SceneObject>(14);
        public static ResourceHandle<SceneObject> Level23 => folder.At<SceneObject>(15);
        public static ResourceHandle<SceneObject> Level24 => folder.At<SceneObject>(16);
        public static ResourceHandle<SceneObject> Level25 => folder.At<SceneObject>(17);
        public static ResourceHandle<SceneObject> Level26 => folder.At<SceneObject>(18);
        public static ResourceHandle<SceneObject> Level27 => folder.At<SceneObject>(19);
        public static ResourceHandle<SceneObject> Level28 => folder.At<SceneObject>(20);
        public static ResourceHandle<SceneObject> Level29 => folder.At<SceneObject>(21);
        public static ResourceHandle<SceneObject> Level3 => folder.At<SceneObject>(22);
        public static ResourceHandle<SceneObject> Level30 => folder.At<SceneObject>(23);
        public static ResourceHandle<SceneObject> Level31 => folder.At<SceneObject>(24);
        public static ResourceHandle<SceneObject> Level32 => folder.At<SceneObject>(25);
        public static ResourceHandle<SceneObject> Level33 => folder.At<SceneObject>(26);
        public static ResourceHandle<SceneObject> Level34 => folder.At<SceneObject>(27);
        public static ResourceHandle<SceneObject> Level35 => folder.At<SceneObject>(28);
        public static ResourceHandle<SceneObject> Level36 => folder.At<SceneObject>(29);
        public static ResourceHandle<SceneObject> Level37 => folder.At<SceneObject>(30);
        public static ResourceHandle<SceneObject> Level38 => folder.At<SceneObject>(31);
        public static ResourceHandle<SceneObject> Level39 => folder.At<SceneObject>(32);
        public static ResourceHandle<SceneObject> Level4 => folder.At<SceneObject>(33);
        public static ResourceHandle<SceneObject> Level40 => folder.At<SceneObject>(34);
        public static ResourceHandle<SceneObject> Level5 => folder.At<SceneObject>(35);
        public static ResourceHandle<SceneObject> Level6 => folder.At<SceneObject>(36);
        public static ResourceHandle<SceneObject> Level7 => folder.At<SceneObject>(37);
        public static ResourceHandle<SceneObject> Level8 => folder.At<SceneObject>(38);
        public static ResourceHandle<SceneObject> Level9 => folder.At<SceneObject>(39);
        public static ResourceHandle<SceneObject> Level_SandBoxMode_scene1 => folder.At<SceneObject>(40);
        public static ResourceHandle<SceneObject> Level_SandBoxMode_scene2 => folder.At<SceneObject>(41);
        public static ResourceHandle<SceneObject> Level_SandBoxMode_scene3 => folder.At<SceneObject>(42);

        public static IReadOnlyList<IResourceHandle> GetContents() => folder.Own;
        public static List<ResourceHandle<T>> GetContents<T>() where T : class => [.. folder.Own.OfType<ResourceHandle<T>>()];
        public static List<IResourceHandle> GetContentsRecursive() => folder.Recursive;
        public static List<ResourceHandle<T>> GetContentsRecursive<T>() where T : class =>
            [.. folder.Recursive.OfType<ResourceHandle<T>>()];
        public static void UnloadAll() => folder.UnloadAll();

        public static class Parts
        {
            internal static readonly ResourceFolder folder = new(
            [
                new ResourceHandle<SceneObject>("Alight", "Level/Parts/Alight"),
                new ResourceHandle<SceneObject>("Bell", "Level/Parts/Bell"),
                new ResourceHandle<SceneObject>("Board", "Level/Parts/Board"),
                new ResourceHandle<SceneObject>("CarDistanceDetect", "Level/Parts/CarDistanceDetect"),
                new ResourceHandle<SceneObject>("CarHitDetect", "Level/Parts/CarHitDetect"),
                new ResourceHandle<SceneObject>("CarNeedDetect", "Level/Parts/CarNeedDetect"),
                new ResourceHandle<SceneObject>("CtrlDetect", "Level/Parts/CtrlDetect"),
                new ResourceHandle<SceneObject>("Door", "Level/Parts/Door"),
                new ResourceHandle<SceneObject>("DoubleFlashDetect", "Level/Parts/DoubleFlashDetect"),
                new ResourceHandle<SceneObject>("Exchange", "Level/Parts/Exchange"),
                new ResourceHandle<SceneObject>("FirstCameraDetect", "Level/Parts/FirstCameraDetect"),
                new ResourceHandle<SceneObject>("FlashLightDetect", "Level/Parts/FlashLightDetect"),
                new ResourceHandle<SceneObject>("Fork", "Level/Parts/Fork"),
                new ResourceHandle<SceneObject>("Gift", "Level/Parts/Gift"),
                new ResourceHandle<SceneObject>("GiftBurst", "Level/Parts/GiftBurst"),
                new ResourceHandle<SceneObject>("Group", "Level/Parts/Group"),
                new ResourceHandle<SceneObject>("Hitch", "Level/Parts/Hitch"),
                new ResourceHandle<SceneObject>("HitchCargo", "Level/Parts/HitchCargo"),
                new ResourceHandle<SceneObject>("InGameTimeDetect", "Level/Parts/InGameTimeDetect"),
                new ResourceHandle<SceneObject>("KeepMaxSpeedDetect", "Level/Parts/KeepMaxSpeedDetect"),
                new ResourceHandle<SceneObject>("LowSpeedDetect", "Level/Parts/LowSpeedDetect"),
                new ResourceHandle<SceneObject>("MiddleStation", "Level/Parts/MiddleStation"),
                new ResourceHandle<SceneObject>("Park", "Level/Parts/Park"),
                new ResourceHandle<SceneObject>("ParkFaildetect", "Level/Parts/ParkFaildetect"),
                new ResourceHandle<SceneObject>("Report", "Level/Parts/Report"),
                new ResourceHandle<SceneObject>("Restart", "Level/Parts/Restart"),
                new ResourceHandle<SceneObject>("Route", "Level/Parts/Route"),
                new ResourceHandle<SceneObject>("School", "Level/Parts/School"),
                new ResourceHandle<SceneObject>("SidePark", "Level/Parts/SidePark"),
                new ResourceHandle<SceneObject>("Start", "Level/Parts/Start"),
                new ResourceHandle<SceneObject>("Station", "Level/Parts/Station"),
                new ResourceHandle<SceneObject>("Success", "Level/Parts/Success"),
                new ResourceHandle<SceneObject>("swperDetect", "Level/Parts/swperDetect"),
                new ResourceHandle<SceneObject>("Unhitch", "Level/Parts/Unhitch"),
                new ResourceHandle<SceneObject>("Waypoint", "Level/Parts/Waypoint"),
            ]);

            public static ResourceHandle<SceneObject> Alight => folder.At<SceneObject>(0);
            public static ResourceHandle<SceneObject> Bell => folder.At<SceneObject>(1);
            public static ResourceHandle<SceneObject> Board => folder.At<SceneObject>(2);
            public static ResourceHandle<SceneObject> CarDistanceDetect => folder.At<SceneObject>(3);
            public static ResourceHandle<SceneObject> CarHitDetect => folder.At<SceneObject>(4);
            public static ResourceHandle<SceneObject> CarNeedDetect => folder.At<SceneObject>(5);
            public static ResourceHandle<SceneObject> CtrlDetect => folder.At<SceneObject>(6);
            public static ResourceHandle<SceneObject> Door => folder.At<SceneObject>(7);
            public static ResourceHandle<SceneObject> DoubleFlashDetect => folder.At<SceneObject>(8);
            public static ResourceHandle<SceneObject> Exchange => folder.At<SceneObject>(9);
            public static ResourceHandle<SceneObject> FirstCameraDetect => folder.At<SceneObject>(10);
            public static ResourceHandle<SceneObject> FlashLightDetect => folder.At<SceneObject>(11);
            public static ResourceHandle<SceneObject> Fork => folder.At<SceneObject>(12);
            public static ResourceHandle<SceneObject> Gift => folder.At<SceneObject>(13);
            public static ResourceHandle<SceneObject> GiftBurst => folder.At<SceneObject>(14);
            public static ResourceHandle<SceneObject> Group => folder.At<SceneObject>(15);
            public static ResourceHandle<SceneObject> Hitch => folder.At<SceneObject>(16);
            public static ResourceHandle<SceneObject> HitchCargo => folder.At<SceneObject>(17);
            public static ResourceHandle<SceneObject> InGameTimeDetect => folder.At<SceneObject>(18);
            public static ResourceHandle<SceneObject> KeepMaxSpeedDetect => folder.At<SceneObject>(19);
            public static ResourceHandle<SceneObject> LowSpeedDetect => folder.At<SceneObject>(20);
            public static ResourceHandle<SceneObject> MiddleStation => folder.At<SceneObject>(21);
            public static ResourceHandle<SceneObject> Park => folder.At<SceneObject>(22);
            public static ResourceHandle<SceneObject> ParkFaildetect => folder.At<SceneObject>(23);
            public static ResourceHandle<SceneObject> Report => folder.At<SceneObject>(24);
            public static ResourceHandle<SceneObject> Restart => folder.At<SceneObject>(25);
            public static ResourceHandle<SceneObject> Route => folder.At<SceneObject>(26);
            public static ResourceHandle<SceneObject> School => folder.At<SceneObject>(27);
            public static ResourceHandle<SceneObject> SidePark => folder.At<SceneObject>(28);
            public static ResourceHandle<SceneObject> Start => folder.At<SceneObject>(29);
            public static ResourceHandle<SceneObject> Station => folder.At<SceneObject>(30);
            public static ResourceHandle<SceneObject> Success => folder.At<SceneObject>(31);
            public static ResourceHandle<SceneObject> swperDetect => folder.At<SceneObject>(32);
            public static ResourceHandle<SceneObject> Unhitch => folder.At<SceneObject>(33);
            public static ResourceHandle<SceneObject> Waypoint => folder.At<SceneObject>(34);

            public static IReadOnlyList<IResourceHandle> GetContents() => folder.Own;
            public static List<ResourceHandle<T>> GetContents<T>() where T : class => [.. folder.Own.OfType<ResourceHandle<T>>()];
            public static List<IResourceHandle> GetContentsRecursive() => folder.Recursive;
            public static List<ResourceHandle<T>> GetContentsRecursive<T>() where T : class =>
                [.. folder.Recursive.OfType<ResourceHandle<T>>()];
            public static void UnloadAll() => folder.UnloadAll();
        }

        public static class Props
        {
            internal static readonly ResourceFolder folder = new(
            [
                new ResourceHandle<SceneObject>("Barrier0", "Level/Props/Barrier0"),
                new ResourceHandle<SceneObject>("Barrier1", "Level/Props/Barrier1"),
                new ResourceHandle<SceneObject>("Barrier2", "Level/Props/Barrier2"),
                new ResourceHandle<SceneObject>("Barrier3", "Level/Props/Barrier3"),
                new ResourceHandle<SceneObject>("Barrier4", "Level/Props/Barrier4"),
                new ResourceHandle<SceneObject>("Barrier5", "Level/Props/Barrier5"),
                new ResourceHandle<SceneObject>("Car0", "Level/Props/Car0"),
                new ResourceHandle<SceneObject>("Car1", "Level/Props/Car1"),
                new ResourceHandle<SceneObject>("Car2", "Level/Props/Car2"),
                new ResourceHandle<SceneObject>("Car3", "Level/Props/Car3"),
                new ResourceHandle<SceneObject>("Car4", "Level/Props/Car4"),
                new ResourceHandle<SceneObject>("Car5", "Level/Props/Car5"),
                new ResourceHandle<SceneObject>("Cone", "Level/Props/Cone"),
                new ResourceHandle<SceneObject>("Container0", "Level/Props/Container0"),
                new ResourceHandle<SceneObject>("Container1", "Level/Props/Container1"),
                new ResourceHandle<SceneObject>("Container2", "Level/Props/Container2"),
                new ResourceHandle<SceneObject>("Container3", "Level/Props/Container3"),
                new ResourceHandle<SceneObject>("Container4", "Level/Props/Container4"),
                new ResourceHandle<SceneObject>("Container5", "Level/Props/Container5"),
                new ResourceHandle<SceneObject>("Crates0", "Level/Props/Crates0"),
                new ResourceHandle<SceneObject>("Crates1", "Level/Props/Crates1"),
                new ResourceHandle<SceneObject>("Crates2", "Level/Props/Crates2"),
                new ResourceHandle<SceneObject>("Crates3", "Level/Props/Crates3"),
                new ResourceHandle<SceneObject>("Crates4", "Level/Props/Crates4"),
                new ResourceHandle<SceneObject>("Crates5", "Level/Props/Crates5"),
                new ResourceHandle<SceneObject>("Drums0", "Level/Props/Drums0"),
                new ResourceHandle<SceneObject>("Drums1", "Level/Props/Drums1"),
                new ResourceHandle<SceneObject>("Drums2", "Level/Props/Drums2"),
                new ResourceHandle<SceneObject>("Drums3", "Level/Props/Drums3"),
                new ResourceHandle<SceneObject>("Drums4", "Level/Props/Drums4"),
                new ResourceHandle<SceneObject>("Drums5", "Level/Props/Drums5"),
                new ResourceHandle<SceneObject>("Gate", "Level/Props/Gate"),
                new ResourceHandle<SceneObject>("Planter0", "Level/Props/Planter0"),
                new ResourceHandle<SceneObject>("Planter1", "Level/Props/Planter1"),
                new ResourceHandle<SceneObject>("Planter2", "Level/Props/Planter2"),
                new ResourceHandle<SceneObject>("Planter3", "Level/Props/Planter3"),
                new ResourceHandle<SceneObject>("Planter4", "Level/Props/Planter4"),
                new ResourceHandle<SceneObject>("Planter5", "Level/Props/Planter5"),
                new ResourceHandle<SceneObject>("Tables0", "Level/Props/Tables0"),
                new ResourceHandle<SceneObject>("Tables1", "Level/Props/Tables1"),
                new ResourceHandle<SceneObject>("Tables2", "Level/Props/Tables2"),
                new ResourceHandle<SceneObject>("Tables3", "Level/Props/Tables3"),
                new ResourceHandle<SceneObject>("Tables4", "Level/Props/Tables4"),
                new ResourceHandle<SceneObject>("Tables5", "Level/Props/Tables5"),
                new ResourceHandle<SceneObject>("Van0", "Level/Props/Van0"),
                new ResourceHandle<SceneObject>("Van1", "Level/Props/Van1"),
                new ResourceHandle<SceneObject>("Van2", "Level/Props/Van2"),
                new ResourceHandle<SceneObject>("Van3", "Level/Props/Van3"),
                new ResourceHandle<SceneObject>("Van4", "Level/Props/Van4"),
                new ResourceHandle<SceneObject>("Van5", "Level/Props/Van5"),
            ]);

            public static ResourceHandle<SceneObject> Barrier0 => folder.At<SceneObject>(0);
            public static ResourceHandle<SceneObject> Barrier1 => folder.At<SceneObject>(1);
            public static ResourceHandle<SceneObject> Barrier2 => folder.At<SceneObject>(2);
            public static ResourceHandle<SceneObject> Barrier3 => folder.At<SceneObject>(3);
            public static ResourceHandle<SceneObject> Barrier4 => folder.At<SceneObject>(4);
            public static ResourceHandle<SceneObject> Barrier5 => folder.At<SceneObject>(5);
            public static ResourceHandle<SceneObject> Car0 => folder.At<SceneObject>(6);
            public static ResourceHandle<SceneObject> Car1 => folder.At<SceneObject>(7);
            public static ResourceHandle<SceneObject> Car2 => folder.At<SceneObject>(8);
            public static ResourceHandle<SceneObject> Car3 => folder.At<SceneObject>(9);
            public static ResourceHandle<SceneObject> Car4 => folder.At<SceneObject>(10);
            public static ResourceHandle<SceneObject> Car5 => folder.At<SceneObject>(11);
            public static ResourceHandle<SceneObject> Cone => folder.At<SceneObject>(12);
            public static ResourceHandle<SceneObject> Container0 => folder.At<SceneObject>(13);
            public static ResourceHandle<SceneObject> Container1 => folder.At<SceneObject>(14);
            public static ResourceHandle<SceneObject> Container2 => folder.At<SceneObject>(15);
            public static ResourceHandle<SceneObject> Container3 => folder.At<SceneObject>(16);
            public static ResourceHandle<SceneObject> Container4 => folder.At<SceneObject>(17);
            public static ResourceHandle<SceneObject> Container5 => folder.At<SceneObject>(18);
            public static ResourceHandle<SceneObject> Crates0 => folder.At<SceneObject>(19);
            public static ResourceHandle<SceneObject> Crates1 => folder.At<SceneObject>(20);
            public static ResourceHandle<SceneObject> Crates2 => folder.At<SceneObject>(21);
            public static ResourceHandle<SceneObject> Crates3 => folder.At<SceneObject>(22);
            public static ResourceHandle<SceneObject> Crates4 => folder.At<SceneObject>(23);
            public static ResourceHandle<SceneObject> Crates5 => folder.At<SceneObject>(24);
            public static ResourceHandle<SceneObject> Drums0 => folder.At<SceneObject>(25);
            public static ResourceHandle<SceneObject> Drums1 => folder.At<SceneObject>(26);
            public static ResourceHandle<SceneObject> Drums2 => folder.At<SceneObject>(27);
            public static ResourceHandle<SceneObject> Drums3 => folder.At<SceneObject>(28);
            public static ResourceHandle<SceneObject> Drums4 => folder.At<SceneObject>(29);
            public static ResourceHandle<SceneObject> Drums5 => folder.At<SceneObject>(30);
            public static ResourceHandle<SceneObject> Gate => folder.At<SceneObject>(31);
            public static ResourceHandle<SceneObject> Planter0 => folder.At<SceneObject>(32);
            public static ResourceHandle<SceneObject> Planter1 => folder.At<SceneObject>(33);
            public static ResourceHandle<SceneObject> Planter2 => folder.At<SceneObject>(34);
            public static ResourceHandle<SceneObject> Planter3 => folder.At<SceneObject>(35);
            public static ResourceHandle<SceneObject> Planter4 => folder.At<SceneObject>(36);
            public static ResourceHandle<SceneObject> Planter5 => folder.At<SceneObject>(37);
            public static ResourceHandle<SceneObject> Tables0 => folder.At<SceneObject>(38);
            public static ResourceHandle<SceneObject> Tables1 => folder.At<SceneObject>(39);
            public static ResourceHandle<SceneObject> Tables2 => folder.At<SceneObject>(40);
            public static ResourceHandle<SceneObject> Tables3 => folder.At<SceneObject>(41);
            public static ResourceHandle<SceneObject> Tables4 => folder.At<SceneObject>(42);
            public static ResourceHandle<SceneObject> Tables5 => folder.At<SceneObject>(43);
            public static ResourceHandle<SceneObject> Van0 => folder.At<SceneObject>(44);
            public static ResourceHandle<SceneObject> Van1 => folder.At<SceneObject>(45);
            public static ResourceHandle<SceneObject> Van2 => folder.At<SceneObject>(46);
            public static ResourceHandle<SceneObject> Van3 => folder.At<SceneObject>(47);
            public static ResourceHandle<SceneObject> Van4 => folder.At<SceneObject>(48);
            public static ResourceHandle<SceneObject> Van5 => folder.At<SceneObject>(49);

            public static IReadOnlyList<IResourceHandle> GetContents() => folder.Own;
            public static List<ResourceHandle<T>> GetContents<T>() where T : class => [.. folder.Own.OfType<ResourceHandle<T>>()];
            public static List<IResourceHandle> GetContentsRecursive() => folder.Recursive;
            public static List<ResourceHandle<T>> GetContentsRecursive<T>() where T : class =>
                [.. folder.Recursive.OfType<ResourceHandle<T>>()];
            public static void UnloadAll() => folder.UnloadAll();
        }

        public static class Tiles
        {
            internal static readonly ResourceFolder folder = new(
            [
                new ResourceHandle<SceneObject>("Avenue", "Level/Tiles/Avenue"),
                new ResourceHandle<SceneObject>("AvenueInSnow", "Level/Tiles/AvenueInSnow"),
                new ResourceHandle<SceneObject>("Bend", "Level/Tiles/Bend"),
                new ResourceHandle<SceneObject>("BendInSnow", "Level/Tiles/BendInSnow"),
                new ResourceHandle<SceneObject>("Causeway", "Level/Tiles/Causeway"),
                new ResourceHandle<SceneObject>("CausewayInSnow", "Level/Tiles/CausewayInSnow"),
                new ResourceHandle<SceneObject>("Chicane", "Level/Tiles/Chicane"),
                new ResourceHandle<SceneObject>("ChicaneInSnow", "Level/Tiles/ChicaneInSnow"),
                new ResourceHandle<SceneObject>("Dyke", "Level/Tiles/Dyke"),
                new ResourceHandle<SceneObject>("DykeInSnow", "Level/Tiles/DykeInSnow"),
                new ResourceHandle<SceneObject>("Hill", "Level/Tiles/Hill"),
                new ResourceHandle<SceneObject>("HillInSnow", "Level/Tiles/HillInSnow"),
                new ResourceHandle<SceneObject>("Loop", "Level/Tiles/Loop"),
                new ResourceHandle<SceneObject>("LoopInSnow", "Level/Tiles/LoopInSnow"),
                new ResourceHandle<SceneObject>("Narrows", "Level/Tiles/Narrows"),
                new ResourceHandle<SceneObject>("NarrowsInSnow", "Level/Tiles/NarrowsInSnow"),
                new ResourceHandle<SceneObject>("Slalom", "Level/Tiles/Slalom"),
                new ResourceHandle<SceneObject>("SlalomInSnow", "Level/Tiles/SlalomInSnow"),
                new ResourceHandle<SceneObject>("Sweep", "Level/Tiles/Sweep"),
                new ResourceHandle<SceneObject>("SweepInSnow", "Level/Tiles/SweepInSnow"),
                new ResourceHandle<SceneObject>("Terminus", "Level/Tiles/Terminus"),
                new ResourceHandle<SceneObject>("TerminusInSnow", "Level/Tiles/TerminusInSnow"),
                new ResourceHandle<SceneObject>("Toll", "Level/Tiles/Toll"),
                new ResourceHandle<SceneObject>("TollInSnow", "Level/Tiles/TollInSnow"),
            ]);

            public static ResourceHandle<SceneObject> Avenue => folder.At<SceneObject>(0);
            public static ResourceHandle<SceneObject> AvenueInSnow => folder.At<SceneObject>(1);
            public static ResourceHandle<SceneObject> Bend => folder.At<SceneObject>(2);
            public static ResourceHandle<SceneObject> BendInSnow => folder.At<SceneObject>(3);
            public static ResourceHandle<SceneObject> Causeway => folder.At<SceneObject>(4);
            public static ResourceHandle<SceneObject> CausewayInSnow => folder.At<SceneObject>(5);
            public static ResourceHandle<SceneObject> Chicane => folder.At<SceneObject>(6);
            public static ResourceHandle<SceneObject> ChicaneInSnow => folder.At<SceneObject>(7);
            public static ResourceHandle<SceneObject> Dyke => folder.At<SceneObject>(8);
            public static ResourceHandle<SceneObject> DykeInSnow => folder.At<SceneObject>(9);
            public static ResourceHandle<SceneObject> Hill => folder.At<SceneObject>(10);
            public static ResourceHandle<SceneObject> HillInSnow => folder.At<SceneObject>(11);
            public static ResourceHandle<SceneObject> Loop => folder.At<SceneObject>(12);
            public static ResourceHandle<SceneObject> LoopInSnow => folder.At<SceneObject>(13);
            public static ResourceHandle<SceneObject> Narrows => folder.At<SceneObject>(14);
            public static ResourceHandle<SceneObject> NarrowsInSnow => folder.At<SceneObject>(15);
            public static ResourceHandle<SceneObject> Slalom => folder.At<SceneObject>(16);
            public static ResourceHandle<SceneObject> SlalomInSnow => folder.At<SceneObject>(17);
            public static ResourceHandle<SceneObject> Sweep => folder.At<SceneObject>(18);
            public static ResourceHandle<SceneObject> SweepInSnow => folder.At<SceneObject>(19);
            public static ResourceHandle<SceneObject> Terminus => folder.At<SceneObject>(20);
            public static ResourceHandle<SceneObject> TerminusInSnow => folder.At<SceneObject>(21);
            public static ResourceHandle<SceneObject> Toll => folder.At<SceneObject>(22);
            public static ResourceHandle<SceneObject> TollInSnow => folder.At<SceneObject>(23);

            public static IReadOnlyList<IResourceHandle> GetContents() => folder.Own;
            public static List<ResourceHandle<T>> GetContents<T>() where T : class => [.. folder.Own.OfType<ResourceHandle<T>>()];
            public static List<IResourceHandle> GetContentsRecursive() => folder.Recursive;
            public static List<ResourceHandle<T>> GetContentsRecursive<T>() where T : class =>
                [.. folder.Recursive.OfType<ResourceHandle<T>>()];
            public static void UnloadAll() => folder.UnloadAll();
        }

        public static class Tips
        {
            internal static readonly ResourceFolder folder = new(
            [
                new ResourceHandle<SceneObject>("Cargo", "Level/Tips/Cargo"),
                new ResourceHandle<SceneObject>("Controls", "Level/Tips/Controls"),
                new ResourceHandle<SceneObject>("Course", "Level/Tips/Course"),
                new ResourceHandle<SceneObject>("Errand", "Level/Tips/Errand"),
                new ResourceHandle<SceneObject>("Parking", "Level/Tips/Parking"),
                new ResourceHandle<SceneObject>("Passengers", "Level/Tips/Passengers"),
                new ResourceHandle<SceneObject>("Reverse", "Level/Tips/Reverse"),
                new ResourceHandle<SceneObject>("School", "Level/Tips/School"),
                new ResourceHandle<SceneObject>("SecondChance", "Level/Tips/SecondChance"),
                new ResourceHandle<SceneObject>("SideTarget", "Level/Tips/SideTarget"),
                new ResourceHandle<SceneObject>("Trailer", "Level/Tips/Trailer"),
                new ResourceHandle<SceneObject>("Water", "Level/Tips/Water"),
            ]);

            public static ResourceHandle<SceneObject> Cargo => folder.At<SceneObject>(0);
            public static ResourceHandle<SceneObject> Controls => folder.At<SceneObject>(1);
            public static ResourceHandle<SceneObject> Course => folder.At<SceneObject>(2);
            public static ResourceHandle<SceneObject> Errand => folder.At<SceneObject>(3);
            public static ResourceHandle<SceneObject> Parking => folder.At<SceneObject>(4);
            public static ResourceHandle<SceneObject> Passengers => folder.At<SceneObject>(5);
            public static ResourceHandle<SceneObject> Reverse => folder.At<SceneObject>(6);
            public static ResourceHandle<SceneObject> School => folder.At<SceneObject>(7);
            public static ResourceHandle<SceneObject> SecondChance => folder.At<SceneObject>(8);
            public static ResourceHandle<SceneObject> SideTarget => folder.At<SceneObject>(9);
            public static ResourceHandle<SceneObject> Trailer => folder.At<SceneObject>(10);
            public static ResourceHandle<SceneObject> Water => folder.At<SceneObject>(11);

            public static IReadOnlyList<IResourceHandle> GetContents() => folder.Own;
            public static List<ResourceHandle<T>> GetContents<T>() where T : class => [.. folder.Own.OfType<ResourceHandle<T>>()];
            public static List<IResourceHandle> GetContentsRecursive() => folder.Recursive;
            public static List<ResourceHandle<T>> GetContentsRecursive<T>() where T : class =>
                [.. folder.Recursive.OfType<ResourceHandle<T>>()];
            public static void UnloadAll() => folder.UnloadAll();
        }

        public static class Zones
        {
            internal static readonly ResourceFolder folder = new(
            [
                new ResourceHandle<SceneObject>("Accident", "Level/Zones/Accident"),
                new ResourceHandle<SceneObject>("Finish", "Level/Zones/Finish"),
                new ResourceHandle<SceneObject>("NoHits", "Level/Zones/NoHits"),
                new ResourceHandle<SceneObject>("Outside", "Level/Zones/Outside"),
                new ResourceHandle<SceneObject>("Reset", "Level/Zones/Reset"),
                new ResourceHandle<SceneObject>("SideTarget", "Level/Zones/SideTarget"),
            ]);

            public static ResourceHandle<SceneObject> Accident => folder.At<SceneObject>(0);
            public static ResourceHandle<SceneObject> Finish => folder.At<SceneObject>(1);
            public static ResourceHandle<SceneObject> NoHits => folder.At<SceneObject>(2);
            public static ResourceHandle<SceneObject> Outside => folder.At<SceneObject>(3);
            public static ResourceHandle<SceneObject> Reset => folder.At<SceneObject>(4);
            public static ResourceHandle<SceneObject> SideTarget => folder.At<SceneObject>(5);

            public static IReadOnlyList<IResourceHandle> GetContents() => folder.Own;
            public static List<ResourceHandle<T>> GetContents<T>() where T : class => [.. folder.Own.OfType<ResourceHandle<T>>()];
            public static List<IResourceHandle> GetContentsRecursive() => folder.Recursive;
            public static List<ResourceHandle<T>> GetContentsRecursive<T>() where T : class =>
                [.. folder.Recursive.OfType<ResourceHandle<T>>()];
            public static void UnloadAll() => folder.UnloadAll();
        }
    }

    public static class LoadBar
    {
        internal static readonly ResourceFolder folder = new(
        [
            new ResourceHandle<SceneObject>("EatInfo", "LoadBar/EatInfo"),
            new ResourceHandle<SceneObject>("GasInfo", "LoadBar/GasInfo"),
            new ResourceHandle<SceneObject>("HospitalInfo", "LoadBar/HospitalInfo"),
            new ResourceHandle<SceneObject>("PackageInfo", "LoadBar/PackageInfo"),
            new ResourceHandle<SceneObject>("ParkInfo", "LoadBar/ParkInfo"),
            new ResourceHandle<SceneObject>("PoliceInfo", "LoadBar/PoliceInfo"),
            new ResourceHandle<SceneObject>("RestInfo", "LoadBar/RestInfo"),
        ]);

        public static ResourceHandle<SceneObject> EatInfo => folder.At<SceneObject>(0);
        public static ResourceHandle<SceneObject> GasInfo => folder.At<SceneObject>(1);
        public static ResourceHandle<SceneObject> HospitalInfo => folder.At<SceneObject>(2);
        public static ResourceHandle<SceneObject> PackageInfo => folder.At<SceneObject>(3);
        public static ResourceHandle<SceneObject> ParkInfo => folder.At<SceneObject>(4);
        public static ResourceHandle<SceneObject> PoliceInfo => folder.At<SceneObject>(5);
        public static ResourceHandle<SceneObject> RestInfo => folder.At<SceneObject>(6);

        public static IReadOnlyList<IResourceHandle> GetContents() => folder.Own;
        public static List<ResourceHandle<T>> GetContents<T>() where T : class => [.. folder.Own.OfType<ResourceHandle<T>>()];
        public static List<IResourceHandle> GetContentsRecursive() => folder.Recursive;
        public static List<ResourceHandle<T>> GetContentsRecursive<T>() where T : class =>
            [.. folder.Recursive.OfType<ResourceHandle<T>>()];
        public static void UnloadAll() => folder.UnloadAll();
    }

    public static class Playlists
    {
        internal static readonly ResourceFolder folder = new(
        [
            new ResourceHandle<Playlist>("Cover", "Playlists/Cover"),
            new ResourceHandle<Playlist>("Freemode", "Playlists/Freemode"),
            new ResourceHandle<Playlist>("GIFT", "Playlists/GIFT"),
            new ResourceHandle<Playlist>("InGame", "Playlists/InGame"),
        ]);

        public static ResourceHandle<Playlist> Cover => folder.At<Playlist>(0);
        public static ResourceHandle<Playlist> Freemode => folder.At<Playlist>(1);
        public static ResourceHandle<Playlist> GIFT => folder.At<Playlist>(2);
        public static ResourceHandle<Playlist> InGame => folder.At<Playlist>(3);

        public static IReadOnlyList<IResourceHandle> GetContents() => folder.Own;
        public static List<ResourceHandle<T>> GetContents<T>() where T : class => [.. folder.Own.OfType<ResourceHandle<T>>()];
        public static List<IResourceHandle> GetContentsRecursive() => folder.Recursive;
        public static List<ResourceHandle<T>> GetContentsRecursive<T>() where T : class =>
            [.. folder.Recursive.OfType<ResourceHandle<T>>()];
        public static void UnloadAll() => folder.UnloadAll();
    }

    public static class RoadMapData
    {
        internal static readonly ResourceFolder folder = new(
        [
            new ResourceHandle<SceneObject>("0Road", "RoadMapData/0Road"),
            new ResourceHandle<SceneObject>("90Road", "RoadMapData/90Road"),
        ]);

        public static ResourceHandle<SceneObject> _0Road => folder.At<SceneObject>(0);
        public static ResourceHandle<SceneObject> _90Road => folder.At<SceneObject>(1);

        public static IReadOnlyList<IResourceHandle> GetContents() => folder.Own;
        public static List<ResourceHandle<T>> GetContents<T>() where T : class => [.. folder.Own.OfType<ResourceHandle<T>>()];
        public static List<IResourceHandle> GetContentsRecursive() => folder.Recursive;
        public static List<ResourceHandle<T>> GetContentsRecursive<T>() where T : class =>
            [.. folder.Recursive.OfType<ResourceHandle<T>>()];
        public static void UnloadAll() => folder.UnloadAll();
    }

    public static class ShowBus
    {
        internal static readonly ResourceFolder folder = new(
        [
            new ResourceHandle<SceneObject>("car1", "ShowBus/car1"),
            new ResourceHandle<SceneObject>("car2", "ShowBus/car2"),
            new ResourceHandle<SceneObject>("car3", "ShowBus/car3"),
            new ResourceHandle<SceneObject>("car4", "ShowBus/car4"),
            new ResourceHandle<SceneObject>("car5", "ShowBus/car5"),
            new ResourceHandle<SceneObject>("car6", "ShowBus/car6"),
            new ResourceHandle<SceneObject>("car7", "ShowBus/car7"),
        ]);

        public static ResourceHandle<SceneObject> car1 => folder.At<SceneObject>(0);
        public static ResourceHandle<SceneObject> car2 => folder.At<SceneObject>(1);
        public static ResourceHandle<SceneObject> car3 => folder.At<SceneObject>(2);
        public static ResourceHandle<SceneObject> car4 => folder.At<SceneObject>(3);
        public static ResourceHandle<SceneObject> car5 => folder.At<SceneObject>(4);
        public static ResourceHandle<SceneObject> car6 => folder.At<SceneObject>(5);
        public static ResourceHandle<SceneObject> car7 => folder.At<SceneObject>(6);

        public static IReadOnlyList<IResourceHandle> GetContents() => folder.Own;
        public static List<ResourceHandle<T>> GetContents<T>() where T : class => [.. folder.Own.OfType<ResourceHandle<T>>()];
        public static List<IResourceHandle> GetContentsRecursive() => folder.Recursive;
        public static List<ResourceHandle<T>> GetContentsRecursive<T>() where T : class =>
            [.. folder.Recursive.OfType<ResourceHandle<T>>()];
        public static void UnloadAll() => folder.UnloadAll();
    }

    public static class Sounds
    {
        internal static readonly ResourceFolder folder = new(
        [
            new ResourceHandle<SoundGroup>("BodyConnect", "Sounds/BodyConnect"),
            new ResourceHandle<SoundGroup>("BusDriverGoodBye", "Sounds/BusDriverGoodBye"),
            new ResourceHandle<SoundGroup>("Buy", "Sounds/Buy"),
            new ResourceHandle<SoundGroup>("CarBackSound", "Sounds/CarBackSound"),
            new ResourceHandle<SoundGroup>("Checkpoint", "Sounds/Checkpoint"),
            new ResourceHandle<SoundGroup>("CityLoop", "Sounds/CityLoop"),
            new ResourceHandle<SoundGroup>("Counting", "Sounds/Counting"),
            new ResourceHandle<SoundGroup>("DefaultCarImpact1", "Sounds/DefaultCarImpact1"),
            new ResourceHandle<SoundGroup>("DefaultCarImpact2", "Sounds/DefaultCarImpact2"),
            new ResourceHandle<SoundGroup>("DefaultCarImpact3", "Sounds/DefaultCarImpact3"),
            new ResourceHandle<SoundGroup>("Door_Close", "Sounds/Door_Close"),
            new ResourceHandle<SoundGroup>("Door_Open", "Sounds/Door_Open"),
            new ResourceHandle<SoundGroup>("FinishSound", "Sounds/FinishSound"),
            new ResourceHandle<SoundGroup>("FinishSound2", "Sounds/FinishSound2"),
            new ResourceHandle<SoundGroup>("GetReward", "Sounds/GetReward"),
            new ResourceHandle<SoundGroup>("LevelComplete", "Sounds/LevelComplete"),
            new ResourceHandle<SoundGroup>("Menu_Click01", "Sounds/Menu_Click01"),
            new ResourceHandle<SoundGroup>("Paint", "Sounds/Paint"),
            new ResourceHandle<SoundGroup>("PanelHide", "Sounds/PanelHide"),
            new ResourceHandle<SoundGroup>("PanelShow", "Sounds/PanelShow"),
            new ResourceHandle<SoundGroup>("PeopleBye", "Sounds/PeopleBye"),
            new ResourceHandle<SoundGroup>("PeopleHello", "Sounds/PeopleHello"),
            new ResourceHandle<SoundGroup>("PeopleScream", "Sounds/PeopleScream"),
            new ResourceHandle<SoundGroup>("Star", "Sounds/Star"),
            new ResourceHandle<SoundGroup>("TimeOut", "Sounds/TimeOut"),
            new ResourceHandle<SoundGroup>("TruckSiren", "Sounds/TruckSiren"),
            new ResourceHandle<SoundGroup>("upgrade", "Sounds/upgrade"),
            new ResourceHandle<SoundGroup>("VillageLoop", "Sounds/VillageLoop"),
            new ResourceHandle<SoundGroup>("Water_OceanLoop", "Sounds/Water_OceanLoop"),
            new ResourceHandle<SoundGroup>("WheelUpdate", "Sounds/WheelUpdate"),
        ]);

        public static ResourceHandle<SoundGroup> BodyConnect => folder.At<SoundGroup>(0);
        public static ResourceHandle<SoundGroup> BusDriverGoodBye => folder.At<SoundGroup>(1);
        public static ResourceHandle<SoundGroup> Buy => folder.At<SoundGroup>(2);
        public static ResourceHandle<SoundGroup> CarBackSound => folder.At<SoundGroup>(3);
        public static ResourceHandle<SoundGroup> Checkpoint => folder.At<SoundGroup>(4);
        public static ResourceHandle<SoundGroup> CityLoop => folder.At<SoundGroup>(5);
        public static ResourceHandle<SoundGroup> Counting => folder.At<SoundGroup>(6);
        public static ResourceHandle<SoundGroup> DefaultCarImpact1 => folder.At<SoundGroup>(7);
        public static ResourceHandle<SoundGroup> DefaultCarImpact2 => folder.At<SoundGroup>(8);
        public static ResourceHandle<SoundGroup> DefaultCarImpact3 => folder.At<SoundGroup>(9);
        public static ResourceHandle<SoundGroup> Door_Close => folder.At<SoundGroup>(10);
        public static ResourceHandle<SoundGroup> Door_Open => folder.At<SoundGroup>(11);
        public static ResourceHandle<SoundGroup> FinishSound => folder.At<SoundGroup>(12);
        public static ResourceHandle<SoundGroup> FinishSound2 => folder.At<SoundGroup>(13);
        public static ResourceHandle<SoundGroup> GetReward => folder.At<SoundGroup>(14);
        public static ResourceHandle<SoundGroup> LevelComplete => folder.At<SoundGroup>(15);
        public static ResourceHandle<SoundGroup> Menu_Click01 => folder.At<SoundGroup>(16);
        public static ResourceHandle<SoundGroup> Paint => folder.At<SoundGroup>(17);
        public static ResourceHandle<SoundGroup> PanelHide => folder.At<SoundGroup>(18);
        public static ResourceHandle<SoundGroup> PanelShow => folder.At<SoundGroup>(19);
        public static ResourceHandle<SoundGroup> PeopleBye => folder.At<SoundGroup>(20);
        public static ResourceHandle<SoundGroup> PeopleHello => folder.At<SoundGroup>(21);
        public static ResourceHandle<SoundGroup> PeopleScream => folder.At<SoundGroup>(22);
        public static ResourceHandle<SoundGroup> Star => folder.At<SoundGroup>(23);
        public static ResourceHandle<SoundGroup> TimeOut => folder.At<SoundGroup>(24);
        public static ResourceHandle<SoundGroup> TruckSiren => folder.At<SoundGroup>(25);
        public static ResourceHandle<SoundGroup> upgrade => folder.At<SoundGroup>(26);
        public static ResourceHandle<SoundGroup> VillageLoop => folder.At<SoundGroup>(27);
        public static ResourceHandle<SoundGroup> Water_OceanLoop => folder.At<SoundGroup>(28);
        public static ResourceHandle<SoundGroup> WheelUpdate => folder.At<SoundGroup>(29);

        public static IReadOnlyList<IResourceHandle> GetContents() => folder.Own;
        public static List<ResourceHandle<T>> GetContents<T>() where T : class => [.. folder.Own.OfType<ResourceHandle<T>>()];
        public static List<IResourceHandle> GetContentsRecursive() => folder.Recursive;
        public static List<ResourceHandle<T>> GetContentsRecursive<T>() where T : class =>
            [.. folder.Recursive.OfType<ResourceHandle<T>>()];
        public static void UnloadAll() => folder.UnloadAll();
    }

    public static class Traffic
    {
        internal static readonly ResourceFolder folder = new(
        [
            new ResourceHandle<SceneObject>("Car1", "Traffic/Car1"),
            new ResourceHandle<SceneObject>("Car2", "Traffic/Car2"),
            new ResourceHandle<SceneObject>("Car3", "Traffic/Car3"),
            new ResourceHandle<SceneObject>("Car4", "Traffic/Car4"),
            new ResourceHandle<SceneObject>("Car5", "Traffic/Car5"),
            new ResourceHandle<SceneObject>("Car6", "Traffic/Car6"),
            new ResourceHandle<SceneObject>("Car7", "Traffic/Car7"),
            new ResourceHandle<SceneObject>("Car8", "Traffic/Car8"),
            new ResourceHandle<SceneObject>("Car9", "Traffic/Car9"),
        ]);

        public static ResourceHandle<SceneObject> Car1 => folder.At<SceneObject>(0);
        public static ResourceHandle<SceneObject> Car2 => folder.At<SceneObject>(1);
        public static ResourceHandle<SceneObject> Car3 => folder.At<SceneObject>(2);
        public static ResourceHandle<SceneObject> Car4 => folder.At<SceneObject>(3);
        public static ResourceHandle<SceneObject> Car5 => folder.At<SceneObject>(4);
        public static ResourceHandle<SceneObject> Car6 => folder.At<SceneObject>(5);
        public static ResourceHandle<SceneObject> Car7 => folder.At<SceneObject>(6);
        public static ResourceHandle<SceneObject> Car8 => folder.At<SceneObject>(7);
        public static ResourceHandle<SceneObject> Car9 => folder.At<SceneObject>(8);

        public static IReadOnlyList<IResourceHandle> GetContents() => folder.Own;
        public static List<ResourceHandle<T>> GetContents<T>() where T : class => [.. folder.Own.OfType<ResourceHandle<T>>()];
        public static List<IResourceHandle> GetContentsRecursive() => folder.Recursive;
        public static List<ResourceHandle<T>> GetContentsRecursive<T>() where T : class =>
            [.. folder.Recursive.OfType<ResourceHandle<T>>()];
        public static void UnloadAll() => folder.UnloadAll();
    }

    public static class VehicleDefaults
    {
        internal static readonly ResourceFolder folder = new(
        [
            new ResourceHandle<SceneObject>("ContactSparkle", "VehicleDefaults/ContactSparkle"),
            new ResourceHandle<SceneObject>("DefaultWheelSlipAsphalt", "VehicleDefaults/DefaultWheelSlipAsphalt"),
            new ResourceHandle<SceneObject>("DefaultWheelSlipSand", "VehicleDefaults/DefaultWheelSlipSand"),
        ],
        DefaultPhysicsMaterials.folder);

        public static ResourceHandle<SceneObject> ContactSparkle => folder.At<SceneObject>(0);
        public static ResourceHandle<SceneObject> DefaultWheelSlipAsphalt => folder.At<SceneObject>(1);
        public static ResourceHandle<SceneObject> DefaultWheelSlipSand => folder.At<SceneObject>(2);

        public static IReadOnlyList<IResourceHandle> GetContents() => folder.Own;
        public static List<ResourceHandle<T>> GetContents<T>() where T : class => [.. folder.Own.OfType<ResourceHandle<T>>()];
        public static List<IResourceHandle> GetContentsRecursive() => folder.Recursive;
        public static List<ResourceHandle<T>> GetContentsRecursive<T>() where T : class =>
            [.. folder.Recursive.OfType<ResourceHandle<T>>()];
        public static void UnloadAll() => folder.UnloadAll();

        public static class DefaultPhysicsMaterials
        {
            internal static readonly ResourceFolder folder = new(
            [
                new ResourceHandle<PhysicsMaterial>("VHCAsphaltPhysics", "VehicleDefaults/DefaultPhysicsMaterials/VHCAsphaltPhysics"),
                new ResourceHandle<PhysicsMaterial>("VHCGrassPhysics", "VehicleDefaults/DefaultPhysicsMaterials/VHCGrassPhysics"),
                new ResourceHandle<PhysicsMaterial>("VHCSandPhysics", "VehicleDefaults/DefaultPhysicsMaterials/VHCSandPhysics"),
                new ResourceHandle<PhysicsMaterial>("VHCTerrainPhysics", "VehicleDefaults/DefaultPhysicsMaterials/VHCTerrainPhysics"),
                new ResourceHandle<PhysicsMaterial>("VHCVehicle Collider", "VehicleDefaults/DefaultPhysicsMaterials/VHCVehicle Collider"),
                new ResourceHandle<PhysicsMaterial>("VHCWall Collider", "VehicleDefaults/DefaultPhysicsMaterials/VHCWall Collider"),
            ]);

            public static ResourceHandle<PhysicsMaterial> VHCAsphaltPhysics => folder.At<PhysicsMaterial>(0);
            public static ResourceHandle<PhysicsMaterial> VHCGrassPhysics => folder.At<PhysicsMaterial>(1);
            public static ResourceHandle<PhysicsMaterial> VHCSandPhysics => folder.At<PhysicsMaterial>(2);
            public static ResourceHandle<PhysicsMaterial> VHCTerrainPhysics => folder.At<PhysicsMaterial>(3);
            public static ResourceHandle<PhysicsMaterial> VHCVehicle_Collider => folder.At<PhysicsMaterial>(4);
            public static ResourceHandle<PhysicsMaterial> VHCWall_Collider => folder.At<PhysicsMaterial>(5);

            public static IReadOnlyList<IResourceHandle> GetContents() => folder.Own;
            public static List<ResourceHandle<T>> GetContents<T>() where T : class => [.. folder.Own.OfType<ResourceHandle<T>>()];
            public static List<IResourceHandle> GetContentsRecursive() => folder.Recursive;
            public static List<ResourceHandle<T>> GetContentsRecursive<T>() where T : class =>
                [.. folder.Recursive.OfType<ResourceHandle<T>>()];
            public static void UnloadAll() => folder.UnloadAll();
        }
    }

    public static class Widgets
    {
        internal static readonly ResourceFolder folder = new(
        [
            new ResourceHandle<SceneObject>("DailyPanel", "Widgets/DailyPanel"),
            new ResourceHandle<SceneObject>("SettingPanel", "Widgets/SettingPanel"),
            new ResourceHandle<SceneObject>("ShopPanel", "Widgets/ShopPanel"),
            new ResourceHandle<SceneObject>("TopBar", "Widgets/TopBar"),
        ]);

        public static ResourceHandle<SceneObject> DailyPanel => folder.At<SceneObject>(0);
        public static ResourceHandle<SceneObject> SettingPanel => folder.At<SceneObject>(1);
        public static ResourceHandle<SceneObject> ShopPanel => folder.At<SceneObject>(2);
        public static ResourceHandle<SceneObject> TopBar => folder.At<SceneObject>(3);

        public static IReadOnlyList<IResourceHandle> GetContents() => folder.Own;
        public static List<ResourceHandle<T>> GetContents<T>() where T : class => [.. folder.Own.OfType<ResourceHandle<T>>()];
        public static List<IResourceHandle> GetContentsRecursive() => folder.Recursive;
        public static List<ResourceHandle<T>> GetContentsRecursive<T>() where T : class =>
            [.. folder.Recursive.OfType<ResourceHandle<T>>()];
        public static void UnloadAll() => folder.UnloadAll();
    }

    public static class Window
    {
        internal static readonly ResourceFolder folder = new(
        [
            new ResourceHandle<SceneObject>("DailyBonusWindow", "Window/DailyBonusWindow"),
            new ResourceHandle<SceneObject>("LevelWindow", "Window/LevelWindow"),
            new ResourceHandle<SceneObject>("SettingWindow", "Window/SettingWindow"),
            new ResourceHandle<SceneObject>("ShopWindow", "Window/ShopWindow"),
        ]);

        public static ResourceHandle<SceneObject> DailyBonusWindow => folder.At<SceneObject>(0);
        public static ResourceHandle<SceneObject> LevelWindow => folder.At<SceneObject>(1);
        public static ResourceHandle<SceneObject> SettingWindow => folder.At<SceneObject>(2);
        public static ResourceHandle<SceneObject> ShopWindow => folder.At<SceneObject>(3);

        public static IReadOnlyList<IResourceHandle> GetContents() => folder.Own;
        public static List<ResourceHandle<T>> GetContents<T>() where T : class => [.. folder.Own.OfType<ResourceHandle<T>>()];
        public static List<IResourceHandle> GetContentsRecursive() => folder.Recursive;
        public static List<ResourceHandle<T>> GetContentsRecursive<T>() where T : class =>
            [.. folder.Recursive.OfType<ResourceHandle<T>>()];
        public static void UnloadAll() => folder.UnloadAll();
    }
}
