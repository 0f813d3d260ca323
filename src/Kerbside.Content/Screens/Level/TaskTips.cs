namespace Kerbside.Content.Screens;

public enum TaskTip
{
    Controls, Parking, Errand, Reverse, Course, Passengers, Trailer, SideTarget, School, Cargo, Water,
    SecondChance
}

/// <summary>The tips that stop a task level: a card for each new thing that the levels ask.</summary>
public static class TaskTips
{
    private static readonly Dictionary<TaskTip, (string Title, Sprite Icon, string Text, string[] Keys)> Cards = new()
    {
        [TaskTip.Controls] = ("Welcome aboard!", Icons.Steering,
            "Follow the green arrow and keep to the right, as all traffic does. Use the keys, or hold the controls on the screen.",
            ["W Gas", "S Brake", "A Left", "D Right"]),
        [TaskTip.Parking] = ("Parking", Icons.Parking,
            "Stop inside the green box, facing the way its arrows run, until the bar is full. The sooner, the more stars.", []),
        [TaskTip.Errand] = ("Errands", Icons.Clock,
            "An errand takes a moment: stand still until it is done. The two other tasks on the left are just for pride.", []),
        [TaskTip.Reverse] = ("Reversing", Icons.ArrowDown, "This bay faces the street. Swing past it, select reverse and back in.",
            ["R Reverse", "W Gas", "C View"]),
        [TaskTip.Course] = ("The open road", Icons.Flag,
            "No traffic and no parking: just get over the finish line, as fast as you dare.", []),
        [TaskTip.Passengers] = ("Passengers", Icons.Person, "Every passenger pays, and the clock stands still while they walk.",
            []),
        [TaskTip.Trailer] = ("Trailers", Icons.Wrench, "Back into the orange box to couple up. Then take your corners wide.",
            ["R Reverse", "C View"]),
        [TaskTip.SideTarget] = ("On the way", Icons.Pin,
            "When the arrow turns red there is an errand close by. Stop in the red box, or drive on.", []),
        [TaskTip.School] = ("Home time", Icons.Bus, "Be outside the school when the bell rings, and take everybody home.", []),
        [TaskTip.Cargo] = ("A loose load", Icons.Gift, "Nobody has tied the crates down. Brake gently, and see how many arrive.",
            []),
        [TaskTip.Water] = ("Deep water", Icons.Warning, "The causeway has no fence, and buses do not float.", []),
        [TaskTip.SecondChance] = ("The driving test", Icons.Trophy,
            "Not happy with your run? Stop in the red box before the end to start again.", []),
    };

    public static string PathOf(TaskTip tip) => "Level/Tips/" + tip;

    public static void Register(ContentTable content)
    {
        foreach (var tip in Cards.Keys) content.AddResource(PathOf(tip), () => Node(tip));
    }

    private static TipNode Node(TaskTip tip)
    {
        var (title, icon, text, keys) = Cards[tip];
        var card = Ui.Dialog(title, tween: null, 640,
            Ui.Row(Ui.Image(Shapes.Circle, Theme.Blue).Sized(104, 104).Holding(Ui.Icon(icon, 64)),
                Ui.Paragraph(text).Aligned(Align.Left).Sized(450, 104)).Spaced(Theme.Margin),
            keys.Length > 0 ? Ui.Row([.. keys.Select(key => LevelTips.Keys(key[2..], key[..1]))]).Spaced(Theme.Margin) : null,
            Ui.Row(Ui.Label("Click or press").Tinted(Theme.Yellow), Ui.KeyCap("Enter", 32)).Spaced(10).PopsUp(delay: 1));

        var root = LevelRecord.Template("Tip");
        return root.Add(new TipNode { tip = Ui.Canvas("TaskTip", CanvasOrder.Tip, card).Hidden().In(root) });
    }
}
