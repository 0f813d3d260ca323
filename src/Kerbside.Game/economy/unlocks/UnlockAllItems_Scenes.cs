/*
 * Hands the selector's cities to the base offer, and sets up the city items again after the base
 * call has unlocked the rows.
 */
namespace Kerbside.Game.Economy;

/// <summary>The city select's offer of every city.</summary>
public sealed class UnlockAllItems_Scenes : UnlockAllItems_LimitGood<SceneDataRecord>
{
    private SceneSelect? targetSceneSelect;

    public void SetSceneSelect(SceneSelect select)
    {
        targetSceneSelect = select;
        SetDatas(select.sceneDatas);
    }

    public override void UnlockAllSuccess()
    {
        base.UnlockAllSuccess();
        targetSceneSelect.IfExists()?.InitSceneItems();
    }
}
