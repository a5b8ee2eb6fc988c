using Platform;

namespace Game.SceneData.Hud;

/// <summary>The shop screen's widgets, for the shop's components to be given; the slot backgrounds are named by their slot number from 1.</summary>
public sealed record ShopWidgets(
    SceneObject root,
    ScrollView scrollView,
    IReadOnlyList<ShopCardWidgets> cards,
    Image dot1, Image dot2,
    Image[] slots,
    Label xpTxt,
    Button readyBtn,
    RectTransform dragLayer,
    Label hintTxt,
    RectTransform focusFrame);
