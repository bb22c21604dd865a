/*
 * Passes the inherited goal counting on to the HUD and decides how the level ends. Finished
 * missions block taps and lead, after a wait, to Bonus, which turns leftover moves into bombs,
 * fires them through the table's own tap handler and then declares the win. Running out of moves
 * blocks taps as well, but the loss is only scheduled, so AddMovingCount can still call it off.
 */
using System.Collections;

namespace Zintora.Game;

/// <summary>The goals of the level scene: it keeps the HUD current, ends the level, and paces the end bonus.</summary>
public sealed class TargetProperties : GoalRules
{
    private const float ResultDelay = 1.5f;
    private const float BonusCellInterval = 0.5f;

    /// <summary>A bonus bomb fires this long before the cells of the one before it have landed.</summary>
    private const float FiringLead = 0.1f;

    public SceneObject? m_completeAnim;
    /// <summary>
    /// Set by the first call of Bonus, which makes later calls do nothing.
    /// </summary>
    public bool m_isBonused;

    protected override TableData Board => Level.m_table.m_tableData;

    private static LevelController Level => LevelController.Instance!;

    public override void SetTargetScore(float[] percents)
    {
        base.SetTargetScore(percents);
        Level.m_uiController.MoveStars(m_targetScorePrecent);
    }

    public override void SetPropertyProperties()
    {
        base.SetPropertyProperties();
        Level.m_uiController.ChangeMovingCount(m_currentMovingCount);
    }

    /// <summary>
    /// Returns the new total, not the gain.
    /// </summary>
    public override int PlusScore(int gainScore)
    {
        base.PlusScore(gainScore);
        Level.UpdateScore(m_currentScore, m_currentScore / m_totalTargetScore);
        return m_currentScore;
    }

    /// <summary>
    /// The base call comes first so that the HUD gets the lowered count.
    /// </summary>
    public override void ReduceMovingCount()
    {
        base.ReduceMovingCount();
        Level.m_uiController.ChangeMovingCount(m_currentMovingCount);
    }

    /// <summary>Moves that arrive after the last one was used, before the loss is declared, keep the level alive.</summary>
    public override void AddMovingCount(int addCount)
    {
        base.AddMovingCount(addCount);
        // Play resumes only if the block came from running out of moves: not when taps are allowed
        // already, the level is over, the missions are done or the count is still zero.
        if (Level.IsClickable || !Level.IsPlaying || CheckMission() || m_currentMovingCount <= 0)
            return;
        // Without this the pending loss would still strike, though the player has moves again.
        CancelScheduled(GameFail);
        Level.IsClickable = true;
    }

    /// <summary>Turns the moves that are left into bombs and fires them; the win follows.</summary>
    public void Bonus()
    {
        if (m_isBonused)
            return;

        m_isBonused = true;
        var ending = Level.m_endingCreateProperties;
        if (m_currentMovingCount <= 0)
        {
            // No moves are left to convert, so the win only waits out the usual pause.
            Schedule(GameSuccess, ResultDelay);
        }
        else if (ending.Count == 0)
        {
            Debugger.Log("[rudo] This Level has not set ending properties!");
            GameSuccess();
        }
        else
        {
            // One kind is drawn for the whole bonus, so its bombs are all alike.
            StartRoutine(PlaceBombs(ending[Rng.Range(0, ending.Count)]));
        }
    }

    public void Excute() => StartRoutine(FireBombs());

    public void GameSuccess() => Level.OnGameSuccess();

    public void GameFail() => Level.OnGameFail();

    protected override void OnStarEarned() => AudioClipManager.Instance.PlayAudio(EAudioClipType.Game_GetItem);

    protected override void OnMissionCounted() => Level.UpdateMission();

    protected override void OnMissionsDone()
    {
        // Besides stopping the player, this keeps the bonus taps from placing an armed prop, since
        // OnClickCell checks the same flag.
        Level.IsClickable = false;
        m_completeAnim?.SetActive(true);
        Schedule(Bonus, Level.m_completeWaitingTime);
    }

    protected override void OnMovesUsedUp()
    {
        Level.IsClickable = false;
        // The pause is the window in which moves still flying to the counter can save the level.
        Schedule(GameFail, ResultDelay);
    }

    private IEnumerator PlaceBombs(EProperty property)
    {
        // The count is taken once, before the first bomb is placed. Three bombs appear at 0.5, 1
        // and 1.5 seconds, and firing begins at 2.
        for (var left = CountBonusCells(); left > 0; left--)
        {
            yield return Wait.Seconds(BonusCellInterval);
            PlaceBonusCell(property);
        }
        yield return Wait.Seconds(BonusCellInterval);
        Excute();
    }

    private IEnumerator FireBombs()
    {
        foreach (var bomb in BombsToFire())
        {
            // The wait precedes the first bomb too. A move time of 0.5 seconds gives 0.4 between
            // bombs.
            yield return Wait.Seconds(Level.m_moveTime - FiringLead);
            Level.m_table.OnClickCell(bomb.m_tablePos);
        }
        Schedule(GameSuccess, ResultDelay);
    }
}
