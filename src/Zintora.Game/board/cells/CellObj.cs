/*
 * Shows one cell of the board and follows it as the contents move. SetData copies the cell's state
 * and target place into the view, UpdateCell then draws that state, and MoveCell or MoveCellDown
 * starts the glide that OnFrame carries out. These steps are separate, so a caller can rebind a
 * view and let it slide from where it stands. Taps go to the table as a board position, and
 * ReleaseThis resets the view before the pool takes it.
 */
namespace Zintora.Game;

/// <summary>The view of one cell: it shows a number or a bomb, glides after its contents, plays their effects and passes taps on.</summary>
public sealed partial class CellObj : Component, IClickHandler
{
    /// <summary>
    /// Closer than this counts as being there, for starting a fall as well as for ending a glide.
    /// </summary>
    private const float Arrived = 0.001f;
    private const float ShortestMoveTime = 0.1f;

    public required Animator m_cellAnim;
    public required SceneObject m_numberObj;
    public required Image m_numBG;
    public required Label m_numTx;
    public required SceneObject m_propertyObj;
    public required Image m_propertyIcon;
    public required Image m_numberAddImage;
    public float m_moveTime;
    public TablePos m_tablePos;
    public Vector3 m_targetPos;
    public bool m_isMoving;
    public bool m_isMovingDown;

    /// <summary>Clearing this cell grants moves. The mark is the view's, so that it travels with the contents.</summary>
    public bool m_isShowAddBG;

    public ECellState m_cellState;
    public int m_numberID;
    public int m_propertyID;
    public float m_speed;

    /// <summary>Binds the view to a cell, without moving or redrawing it.</summary>
    public void SetData(CellData? cellData)
    {
        // Null leaves the view bound to what it had before.
        if (cellData == null)
            return;

        // Links the cell back to this view, so each can be reached from the other.
        cellData.m_cellObj = this;
        (m_tablePos, m_targetPos) = (cellData.m_tablePos, cellData.m_tablePos.WorldPos);
        (m_cellState, m_numberID, m_propertyID) = (cellData.m_cellState, cellData.m_number, cellData.m_propertyID);
        Owner.Name = m_tablePos.ToString();
        // Read again at every binding, which also replaces the shortest time that MoveCell may
        // have put in.
        m_moveTime = LevelController.Instance!.m_moveTime;
    }

    public void UpdateCell()
    {
        // Draws the values held by the view, not the cell's, so a changed cell needs SetData
        // first.
        switch (m_cellState)
        {
            case ECellState.Number: SetNumber(m_numberID); break;
            case ECellState.Property: SetProperty(m_propertyID); break;
            default: SetHide(); break;
        }
    }

    public void SetNumber(int number)
    {
        (m_cellState, m_numberID) = (ECellState.Number, number);
        m_propertyObj.SetActive(false);
        // A view that showed a bomb before may still have these running.
        m_sparkFx?.SetActive(false);
        m_flashFx?.SetActive(false);
        m_numTx.Text = number.ToString();
        m_numBG.Sprite = LevelController.Instance!.GetNumberIcon(number);
        m_numberObj.SetActive(true);
        PlayBoomAnim(0);
    }

    public void SetProperty(int propertyID)
    {
        var property = (EProperty)propertyID;
        (m_cellState, m_propertyID) = (ECellState.Property, propertyID);
        m_numberObj.SetActive(false);
        m_propertyIcon.Sprite = LevelController.Instance!.GetPropertyIcon(property);
        m_propertyObj.SetActive(true);
        PlayBoomAnim(propertyID);
        // Area gets the spark and the others in this range the flash. A property outside the range
        // leaves both as they were.
        if (property is >= EProperty.Horizontal and <= EProperty.SameType)
        {
            m_sparkFx?.SetActive(property == EProperty.Area);
            m_flashFx?.SetActive(property != EProperty.Area);
        }
    }

    public void SetHide()
    {
        // Touches only what is seen; m_cellState keeps its value, so OnClick still goes by it.
        m_numberObj.SetActive(false);
        m_propertyObj.SetActive(false);
    }

    public void SetAddCountBG(bool canShow) => m_numberAddImage.Owner.SetActive(canShow);

    public void SetPosition(Vector3 worldPos) => Transform.LocalPosition = worldPos;

    /// <summary>Starts a glide that takes <see cref="m_moveTime"/>, however long it is.</summary>
    public void MoveCell()
    {
        // Keeps the division below from running with zero. A distance of 3 in 0.1 seconds gives a
        // speed of 30.
        if (m_moveTime == 0)
            m_moveTime = ShortestMoveTime;
        (m_isMoving, m_isMovingDown, m_speed) = (true, false, Distance / m_moveTime);
    }

    public void MoveCellDown()
    {
        // A cell that is already in place neither glides nor plays the landing jump.
        if (Distance < Arrived)
            return;
        MoveCell();
        // Must follow MoveCell, which clears this flag.
        m_isMovingDown = true;
    }

    public void OnClick(PointerEvent pointer)
    {
        // The table is given only the position, so m_tablePos has to be up to date for the tap to
        // reach the right cell.
        if (LevelController.Instance!.IsClickable && m_cellState != ECellState.None)
            Table.Instance!.OnClickCell(m_tablePos);
    }

    /// <summary>Hands the view to the pool instead of destroying it.</summary>
    public void ReleaseThis()
    {
        // Ends the glide, effect and animations here, so that the next user of the view doesn't
        // inherit them. Without a pool the object just stays where it is.
        m_isMoving = m_isMovingDown = false;
        StopDestroyEffect();
        ResetAnimTriggers();
        PlayBoomAnim(0);
        ObjectPool.Instance?.ReleaseObject(Owner);
    }

    protected override void OnFrame()
    {
        if (!m_isMoving)
            return;

        // Arrival is noticed on the frame after the last step, because a frame that moves the view
        // returns at once.
        if (Distance >= Arrived)
        {
            Transform.LocalPosition = Geometry.MoveTowards(Transform.LocalPosition, m_targetPos, m_speed * Clock.DeltaTime);
            return;
        }

        // Only a fall ends in a jump; a sideways glide or a swap just stops.
        if (m_isMovingDown)
            PlayAnim("Jump");
        m_isMoving = m_isMovingDown = false;
    }

    private float Distance => Vector3.Distance(Transform.LocalPosition, m_targetPos);
}
