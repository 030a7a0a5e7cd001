/*
 * Builds the market screen as a decorated stall with six goods marked as coming soon; the goods
 * get no buttons, so nothing can be bought here. BuildLayout is registered under the panel's
 * resource path and assembles awning, sign, shelves and note under one stall object. Its two
 * animations move that stall and fade the root's CanvasGroup, so new parts should go under the
 * stall to travel with it.
 */
using System.Numerics;
using Cubefolk.Art;
using Engine;

namespace Home;

public partial class HomeMallPanel
{
    const float SlideTime = 0.35f;

    /// <summary>
    /// The order sets the place: three to a row, left to right. A seventh entry would open a third
    /// row at y = -330 - 2 * 360 = -1050, running into the note at the bottom of the 1240-high
    /// stall.
    /// </summary>
    static readonly (string Caption, string Icon)[] Shelves =
    {
        ("Gold chest", PanelIcons.Coin), ("Hint bundle", PanelIcons.Crate), ("Stamina jar", PanelIcons.Crate),
        ("Rare figures", PanelIcons.Mystery), ("Home themes", PanelIcons.Brush), ("Piggy savings", PanelIcons.PiggyBank),
    };

    public static void RegisterLayout(ResourceRegistry resources) => resources.RegisterPrefab(ResPath, BuildLayout);

    static GameObject BuildLayout(Transform? parent)
    {
        var root = UiKit.Fill(parent!, "HomeMallPanel");
        root.GameObject.AddComponent<HomeMallPanel>();
        var stall = UiKit.Place(root, "Stall", new Vector2(0.5f, 0.5f), new Vector2(0, -10), new Vector2(940, 1240));
        UiKit.Card(stall, "Card", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(940, 1240)).GetComponent<Image>()!.Color = Palette.Paper;

        var awning = UiKit.Place(stall, "Awning", new Vector2(0.5f, 1f), new Vector2(0, 50), new Vector2(1000, 120));
        // Eight stripes of 125 fill the awning's width of 1000 exactly; changing the count or
        // either width means changing the others.
        for (int i = 0; i < 8; i++)
        {
            var color = i % 2 == 0 ? Palette.Berry : Color.FromHex("#FFE2A6");
            var stripe = UiKit.Place(awning, "Stripe" + i, new Vector2(0f, 1f), new Vector2(i * 125f, 0), new Vector2(125, 120));
            stripe.Pivot = new Vector2(0f, 1f);
            UiKit.Panel(stripe, color, hits: false);
            // A circle as wide as its stripe, centred on the awning's lower edge, so its lower
            // half hangs out as a rounded flap in the stripe's colour.
            var scallop = UiKit.Place(awning, "Scallop" + i, new Vector2(0f, 0f), new Vector2(i * 125f + 62.5f, 0), new Vector2(125, 125));
            scallop.Pivot = new Vector2(0.5f, 0.5f);
            UiKit.Panel(scallop, color, 62.5f, hits: false);
        }
        var rod = UiKit.Place(stall, "Rod", new Vector2(0.5f, 1f), new Vector2(0, 70), new Vector2(1020, 34));
        UiKit.Panel(rod, Palette.AccentDark, 17, hits: false);
        var sign = UiKit.Place(stall, "Sign", new Vector2(0.5f, 1f), new Vector2(0, -150), new Vector2(560, 120));
        UiKit.Panel(sign, Palette.Night, 60, hits: false);
        UiKit.Icon(sign, "Icon", PanelIcons.Shop, new Vector2(-200, 0), 96, Color.White);
        var title = UiKit.Place(sign, "Title", new Vector2(0.5f, 0.5f), new Vector2(40, 0), new Vector2(400, 110));
        UiKit.Label(title, "Text", "Market", 64, Palette.Gold);

        for (int i = 0; i < Shelves.Length; i++)
        {
            var (caption, icon) = Shelves[i];
            // Index 4 gives column 1 and row 1, so x = (1 - 1) * 280 = 0 and y = -330 - 360 =
            // -690: the middle of the second row.
            int column = i % 3, row = i / 3;
            var slot = UiKit.Place(stall, "Goods" + i, new Vector2(0.5f, 1f), new Vector2((column - 1) * 280, -330 - row * 360), new Vector2(250, 320));
            UiKit.Panel(slot, HomeLayout.CardWell, 36, hits: false);
            UiKit.Icon(slot, "Icon", icon, new Vector2(0, 40), 150, Color.White.WithAlpha(0.55f));
            var label = UiKit.Place(slot, "Caption", new Vector2(0.5f, 0f), new Vector2(0, 20), new Vector2(240, 90));
            UiKit.Label(label, "Text", caption, 36, Palette.InkSoft);
            var soon = UiKit.Place(slot, "Soon", new Vector2(0.5f, 1f), new Vector2(0, 18), new Vector2(170, 52));
            UiKit.Panel(soon, Palette.Accent, 26, hits: false);
            UiKit.Label(soon, "Text", "SOON", 30, Palette.Paper);
        }
        var note = UiKit.Place(stall, "Note", new Vector2(0.5f, 0f), new Vector2(0, 60), new Vector2(820, 150));
        UiKit.Label(note, "Text", "The merchants are still on the road. Come back when their carts roll in!", 42, Palette.Ink);

        var group = root.GameObject.AddComponent<CanvasGroup>();
        var controller = new AnimatorController("HomeMallPanel");
        // Rises 60 units into the resting place (0, -10), which must match the stall's position
        // above and the start of RightMove. At p = 0 the stall is at y = -70 and transparent; the
        // fade is complete at p = 0.5, while it is still easing upwards.
        controller.AddState("Open", AnimationClip.FromProgress("Open", PanelMotion.OpenTime, (_, p) =>
        {
            group.Alpha = Math.Min(1f, p * 2);
            stall.AnchoredPosition = new Vector2(0, -10 - 60 * (1 - Easing.Evaluate(Ease.OutCubic, p)));
        }));
        // Leaves to the right by 1100, more than the 1020 of the rod, the widest part. The slow
        // start means that at p = 0.5 it has moved only 137.5 but is already half faded.
        controller.AddState("RightMove", AnimationClip.FromProgress("RightMove", SlideTime, (_, p) =>
        {
            stall.AnchoredPosition = new Vector2(1100 * Easing.Evaluate(Ease.InCubic, p), -10);
            group.Alpha = 1 - p;
        }).AddEvent(SlideTime, nameof(RightMoveEnd)));
        root.GameObject.AddComponent<Animator>().Controller = controller;
        return root.GameObject;
    }
}
