/*
 * Shows a building's current and next look, its stars and the price of the next one, and sells
 * that star. Initialized must run first, since Refresh asks the screen for stars, prices, sprites
 * and colours through the callbacks it stores. A press takes the coins, has the screen add the
 * star, redraws the row and then passes the new look on for the map.
 */
using System.Globalization;

namespace Corvel.Game;

/// <summary>One row of the build board: a building's look, its stars and the button that buys the next one.</summary>
public sealed partial class CastleBuildElement : Component
{
    private const int MaxStars = DataController.MaxStars;

    public required int idElement;
    public required Image imgCurrentLevel, imgNextLevel, imgArrow;
    public required Label txtCost, txtMax;
    public required SceneObject groupInfo;
    public required Button btnBuild;
    public required Image[] slotStar;
    public required Sprite[] upgradeSprites;

    /// <summary>Where the current look stands when it is alone, and when the next look is beside it.</summary>
    public required Vector3 positionMaxLevel, positionStart;

    private Func<int, int> _funcBuild = null!, _funcGetCostByStar = null!, _funcGetStarById = null!;
    private Action<int, Sprite> _actionCastBuild = null!;
    private Func<(Sprite Gained, Sprite Empty)> _funcGetStarSprite = null!;
    private Func<(Sprite Affordable, Sprite TooDear)> _funcGetBuildButtonSprite = null!;
    private Func<(Color Affordable, Color TooDear)> _funGetCostColor = null!;
    /// <summary>
    /// The price at the last Refresh. A press charges this amount, so the row must be refreshed
    /// when the shown map or the star count changes.
    /// </summary>
    private int _cost;

    public void Initialized(
        Func<int, int> funcBuild, Func<int, int> funcGetCostByStar, Func<int, int> funcGetStarById, Action<int, Sprite> actionCastBuild,
        Func<(Sprite, Sprite)> funcGetStarSprite, Func<(Sprite, Sprite)> funcGetBuildButtonSprite, Func<(Color, Color)> funcGetCostColor)
    {
        (_funcBuild, _actionCastBuild) = (funcBuild, actionCastBuild);
        (_funcGetCostByStar, _funcGetStarById) = (funcGetCostByStar, funcGetStarById);
        (_funcGetStarSprite, _funcGetBuildButtonSprite, _funGetCostColor) = (funcGetStarSprite, funcGetBuildButtonSprite, funcGetCostColor);
        // Binding comes after the callbacks are stored, and the refresh comes last because it
        // calls them.
        btnBuild.Bind(OnBuildCastleButtonPressed);
        Refresh(onAfterBuild: false);
    }

    /// <summary>What the map shows for this building. A record that is unlocked but has no star is given its first.</summary>
    public (Sprite? Sprite, bool Unlocked, int Id) GetData()
    {
        var record = DataController.instance.saveCastle[idElement];
        if (!record.unlock) return (null, false, idElement);
        // This writes to the saved record itself, so asking for the data can change the star
        // count.
        record.star = Math.Max(record.star, 1);
        return (LookAt(record.star), true, idElement);
    }

    /// <summary>
    /// The flag only decides whether the current look may punch; everything else is redrawn either
    /// way.
    /// </summary>
    public void Refresh(bool onAfterBuild)
    {
        var stars = _funcGetStarById(idElement);
        ShowLooks(stars, onAfterBuild);
        txtMax.SceneObject.SetActive(stars >= MaxStars);
        groupInfo.SetActive(stars < MaxStars);
        ActiveStar(stars);

        _cost = _funcGetCostByStar(stars);
        var affordable = Utils.currentCoin >= _cost;
        var (sprites, colors) = (_funcGetBuildButtonSprite(), _funGetCostColor());
        btnBuild.Interactable = affordable;
        btnBuild.SetSprite(affordable ? sprites.Affordable : sprites.TooDear);
        txtCost.Color = affordable ? colors.Affordable : colors.TooDear;
        UpdateCost(stars);
    }

    public void ActiveStar(int star)
    {
        var (gained, empty) = _funcGetStarSprite();
        // A count above the maximum lights no star at all, while exactly the maximum lights them
        // all.
        for (var i = 0; i < slotStar.Length; i++) slotStar[i].Sprite = i < star && star <= MaxStars ? gained : empty;
    }

    /// <summary>
    /// Reads the stored price, so Refresh sets that first. 950 shows as 950, and 12500 as 12,500 in
    /// every culture.
    /// </summary>
    public void UpdateCost(int star) =>
        txtCost.Text = star >= MaxStars ? "" : string.Format(CultureInfo.InvariantCulture, _cost < 1000 ? "{0}" : "{0:0,000}", _cost);

    public void OnBuildCastleButtonPressed()
    {
        // Checked again at the press, because coins or stars may have changed since the button was
        // last refreshed.
        if (_funcGetStarById(idElement) >= MaxStars || Utils.currentCoin < _cost) return;
        // The coins go before the build callback, which shows and logs the balance that is left.
        Utils.currentCoin -= _cost;
        var stars = _funcBuild(idElement);
        Refresh(onAfterBuild: true);
        _actionCastBuild(idElement, LookAt(stars));
    }

    /// <summary>
    /// Stars count from 1 and looks from 0. The clamp gives 0 stars the first look, and one star
    /// past the maximum the last.
    /// </summary>
    private Sprite LookAt(int stars) => upgradeSprites[Math.Clamp(stars, 1, MaxStars) - 1];

    private void ShowLooks(int stars, bool punch)
    {
        // Both no stars and full stars show a single look, in the middle and in a frame twice as
        // wide as it is high.
        var isGrowing = stars is >= 1 and < MaxStars;
        if (isGrowing && punch) imgCurrentLevel.Transform.PunchScale(new Vector2(0.1f), 0.5f, 5, 0.5f);
        imgCurrentLevel.Sprite = LookAt(stars);
        imgCurrentLevel.Transform.LocalPosition3 = isGrowing ? positionStart : positionMaxLevel;
        imgCurrentLevel.Rect.Width = imgCurrentLevel.Rect.Height * (isGrowing ? 1 : 2);
        imgNextLevel.Sprite = LookAt(stars + 1);
        imgNextLevel.SceneObject.SetActive(isGrowing);
        imgArrow.SceneObject.SetActive(isGrowing);
    }
}
