/*
 * Builds the popup that names a gift, coins or a problem, and animates a box that opens to reveal
 * the prize. Build hands the parts to a GiftPopupPanel, and Unbox poses box, prize and button from
 * a single progress value t. The animator starts disabled, so the popup stands still with its box
 * hidden until something enables both.
 */
namespace Brickvolley.Scenes;

/// <summary>Shows what the player has been given, or what went wrong. A free gift comes out of its box.</summary>
static class GiftPopup
{
    /// <summary>The share of the unboxing for which the box rattles before its lid flies off.</summary>
    const float Rattle = 0.5f;

    public static SceneObject Build(GameManager manager)
    {
        var gift = manager.giftPopupPanel = new GiftPopupPanel
        {
            boosterIconTextures = Ui.BoosterIcons(),
            firstPurchaseIconTexture = Ui.Sprite("shop/pack"),
            warningIconTexture = Ui.Sprite("shop/warning"),
        };

        var prize = Ui.Layer("Prize",
            Ui.Layer("Item",
                Ui.Picture("shop/pack", 240).At(0, 30).As(out gift.giftIcon),
                Ui.Icon("plus", 84, Theme.Gold).At(130, 120).Keep(out gift.plusMark),
                Ui.Label("", Theme.Strong.Sized(56)).At(0, -170).As(out gift.giftName)).Keep(out gift.itemGroup),
            Ui.Layer("Coins",
                Ui.Picture("shop/coins-3", 320).At(0, 30),
                Ui.Label("", Theme.Heading, Theme.Gold).At(0, -170).As(out gift.coinText)).Keep(out gift.coinGroup),
            Ui.Tag("SPECIAL", Theme.Gold, Theme.Panel, 210).At(-210, 150).Turned(14)
                .Keep(out gift.specialMark).As(out gift.specialMarkText));

        var dialog = Ui.Dialog("GiftPopup",
            Ui.Heading("").As(out gift.title),
            Ui.Showcase(Theme.Gift, 440,
                prize,
                Ui.Picture("shop/gift-body", 340).Inactive().Keep(out gift.giftBoxAni1),
                Ui.Picture("shop/gift-lid", 340).Inactive().Keep(out gift.giftBoxAni2)).Keep(out var showcase),
            Ui.Box("Button", Theme.DialogInner, Theme.ButtonHeight,
                Ui.Button("OK", "OK", Theme.Go).Closing().Popping(0.7f)
                    .As(out gift.okButton).As(out gift.okButtonText)));

        // Real time keeps the unboxing moving even when a dialog has frozen game time.
        gift.giftBoxAnimator = showcase.Add(
            new Animator(new Motion("Unbox", 1.7f, t => Unbox(gift, prize, t)))
            { UsesRealTime = true, Enabled = false });
        // Unbox shrinks the prize to nothing at its start. Hiding the box restores full size, so a
        // later gift shown without a box is not left tiny.
        gift.giftBoxAni1.WhenHidden(() => prize.Transform.LocalScale = Vector3.One);
        return dialog.With(new AnimationPanelController(), gift);
    }

    static void Unbox(GiftPopupPanel gift, SceneObject prize, float t)
    {
        var (body, lid) = (gift.giftBoxAni1, gift.giftBoxAni2);
        // Four swings grow towards 9 degrees. The sine is back at zero when t reaches Rattle, so
        // the box does not jump as it opens.
        var shake = t < Rattle ? 9 * float.SinPi(8 * t / Rattle) * t / Rattle : 0;
        // Stays 0 up to t = 0.5 and reaches 1 at 0.8; at 0.65 it is 0.5.
        var open = Math.Clamp((t - Rattle) / 0.3f, 0, 1);
        var gone = Ease.OutQuad.At(open);

        body.Turned(shake).At(0, -90 * gone);
        lid.Turned(shake - 40 * gone).At(120 * gone, 260 * gone);
        body.Require<Image>().Color = lid.Require<Image>().Color = Color.White.Faded(1 - open);
        prize.Transform.LocalScale = new Vector3(Ease.OutBack.At(open));
        // Keeps OK away until the box has faded out.
        gift.okButton.Owner.Active = open >= 1;
    }
}
