namespace Kerbside.Game.Level;

/// <summary>A station's marker on the route map, which shows one of three looks.</summary>
public sealed class BusStationNodeBtn : Component
{
    public bool isSelect;
    public SceneObject selectState = null!;
    public SceneObject noSelectState = null!;

    /// <summary>The look as the minimap's destination.</summary>
    public SceneObject miniPointSelect = null!;

    public UiText? title;
    public int stationNum;

    public void SetSelected(bool selected)
    {
        isSelect = selected;
        ShowOnly(selected ? selectState : noSelectState);
    }

    public void ShowAsMiniPoint() => ShowOnly(miniPointSelect);

    protected override void OnStart() => SetSelected(isSelect);

    private void ShowOnly(SceneObject look)
    {
        selectState.Active = look == selectState;
        noSelectState.Active = look == noSelectState;
        miniPointSelect.Active = look == miniPointSelect;
    }
}
