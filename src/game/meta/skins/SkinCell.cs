using Halvorn.UniUI;

namespace Corvel.Game;

/// <summary>What the shop's hero and princess cells share: a named figure on a stand, over the button that unlocks it.</summary>
public abstract class SkinCell(PopupSkin popupSkin, int index) : Component
{
    public static readonly Vector2 Size = new(320, 410);

    protected readonly PopupSkin popupSkin = popupSkin;
    protected readonly int index = index;
    protected RigView skeleton = null!;
    protected UniButton btnPurchase = null!;
    protected Label txtCoinPurchase = null!;

    private const float Ground = -68;

    private static readonly Tone Locked = new("#eee6ff", "#cdbdf7", "#9179d6");

    private UniButton card = null!;
    private Image stand = null!;
    private SceneObject effectSelect = null!, wear = null!, worn = null!;

    public Image Stand => stand;

    public SceneObject EffectSelect => effectSelect;

    public UniButton BtnPurchase => btnPurchase;

    public RigView Skeleton => skeleton;

    public abstract HeroData.Info Info { get; }

    public abstract bool IsUnlocked { get; }

    protected abstract bool IsSelected { get; }

    /// <summary>The Christmas skins go on sale once their event is over.</summary>
    public bool IsForSale => Info.typeUnlock is HeroData.TypeUnlock.COIN
        || (Info.typeUnlock is HeroData.TypeUnlock.CHIRSTMAS && !Data.IsChirstmassStarted);

    /// <summary>Puts the skin on show, and selects it if it is unlocked.</summary>
    public abstract void Click();

    public abstract void Unlock();

    public void ChangeSkin(string skinName) => skeleton.ChangeSkin(skinName);

    public void OnBuyByCoinPressed() => popupSkin.OnBuyByCoinPressed(Info.price, UnlockWithFanfare);

    /// <summary>Marks whether the skin is the one being worn.</summary>
    public void DisplaySelect()
    {
        stand.Sprite = IsSelected ? popupSkin.standSelectSprite : popupSkin.standSprite;
        effectSelect.SetActive(IsSelected);
        ShowPurchaseButton(btnPurchase.SceneObject.ActiveSelf);
    }

    protected abstract void Preview();

    protected void UnlockWithFanfare()
    {
        Unlock();
        Preview();
        popupSkin.Celebrate();
        ParticleEffect.Burst("stars", new Vector2(0, 0.6f), skeleton.SceneObject);
    }

    /// <summary>Where there is no purchase button, a caption says whether the skin is worn.</summary>
    protected void ShowPurchaseButton(bool shown)
    {
        btnPurchase.SceneObject.SetActive(shown);
        wear.SetActive(!shown && IsUnlocked && !IsSelected);
        worn.SetActive(!shown && IsSelected);
        card.SetSprite(Piece.Card.In(IsUnlocked ? Tone.Cream : Locked));
    }

    protected void RefreshPrice((Sprite Payable, Sprite Locked) sprites, (Color Enough, Color NotEnough) colors)
    {
        var affordable = btnPurchase.Interactable = Utils.currentCoin >= Info.price;
        txtCoinPurchase.Text = $"{Info.price}";
        txtCoinPurchase.Color = affordable ? colors.Enough : colors.NotEnough;
        btnPurchase.SetSprite(affordable ? sprites.Payable : sprites.Locked);
    }

    /// <summary>Builds the cell at the end of a list, and returns the face of its card.</summary>
    protected SceneObject Assemble(SceneObject list, string name, Rig rig)
    {
        card = list.AddBlankButton(name, Place.Sized(Size.X, Size.Y), Piece.Card, Tone.Cream);
        card.Bind(Click);
        card.SceneObject.Add(this);
        var face = card.Face();
        effectSelect = face.AddUi("Selected", Place.Fill()).Hidden();
        effectSelect.AddRays(0, 20, 300);
        effectSelect.AddPiece("Frame", Place.Fill(-8), Piece.Frame, Tone.Gold);
        stand = face.AddPiece("Stand", Place.At(0, Ground - 10, 190, 68), Piece.Pedestal, Tone.Purple);
        skeleton = face.AddRig("Figure", rig, 0, Ground, 0.92f);
        ChangeSkin(Info.nameSkin);
        face.AddBody("Name", Place.Top(0, -40, 280, 46), Info.itemName, 33).Wrap = false;

        var footer = Place.Bottom(0, 62, 250, 60);
        wear = face.AddPiece("Wear", footer, Piece.Pill, Tone.Sand).Tinted(Color.Hex(Tone.Sand.Face)).SceneObject;
        wear.AddBody("Caption", Place.Fill(), "WEAR", 36);
        worn = face.AddUi("Worn", footer);
        worn.AddIcon("Tick", Place.Left(30, 0, 64, 64), Theme.Icon("tick"));
        worn.AddHeading("Caption", Place.Fill(66, 0, 0, 0), "WEARING", 36);
        btnPurchase = face.AddBlankButton("Buy", Place.Bottom(0, 62, 276, 96), Piece.Button, Tone.Green);
        txtCoinPurchase = AddOffer("Price", Theme.Icon("coin"), "");
        return face;
    }

    /// <summary>Adds the purchase button's caption for a skin that an event gives, hidden.</summary>
    protected SceneObject AddEventOffer()
    {
        var season = SkinEvent.Of(Info);
        return AddOffer("Event", Theme.Icon(season?.Icon ?? "star"), season?.Caption ?? "EVENT").SceneObject.Parent!;
    }

    /// <summary>Adds one of the purchase button's captions, hidden. Its parent holds it and its icon.</summary>
    protected Label AddOffer(string name, Sprite icon, string text)
    {
        var holder = btnPurchase.Face().AddUi(name, Place.Fill(18, 4, 20, 20)).Hidden();
        holder.AddIcon("Icon", Place.Left(32, 0, 58, 58), icon);
        return holder.AddText("Caption", Place.Fill(64, 0, 0, 0), text, 40);
    }
}
