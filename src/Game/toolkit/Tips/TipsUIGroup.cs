/*
 * Feeds queued messages into a fixed set of slots, at most one each frame. AddTips queues a tip;
 * OnFrame waits for a free slot, lifts the slots on show and puts the first waiting tip in the
 * free one. Content too wide for its slot scrolls first, and then a timer removes the tip and
 * frees the slot.
 */
namespace Velmor;

/// <summary>A column of toasts. They wait their turn for a slot, and each new one pushes the older ones up.</summary>
public sealed class TipsUIGroup : Component
{
    private const string SchedulerTag = "TipsUI";

    internal SceneObject m_TemplateImg = null!;
    internal SceneObject m_TemplateTxt = null!;
    internal TipsUIItem[] m_TipItemsArr = [];
    internal int m_TipsSpace = 5;

    /// <summary>Units for each frame.</summary>
    internal float m_ScrollSpeed = 10f;

    /// <summary>The tips that show, then those that wait.</summary>
    private readonly List<TipsParams> m_DataList = [];
    /// <summary>
    /// Splits m_DataList: entries below this index show, the rest wait.
    /// </summary>
    private int m_ShowItemCount;
    private bool m_IsEnable;

    public void AddTips(TipsParams tip)
    {
        // Tips on show count as known too, so a repeat is dropped until the first has closed.
        if (m_IsEnable && (tip.Mutiple || !m_DataList.Exists(known => known.Msg == tip.Msg)))
            m_DataList.Add(tip);
    }

    public void SetEnable(bool value) => m_IsEnable = value;

    /// <summary>Leaves every tip to run its course.</summary>
    public void Clear()
    {
    }

    protected override void OnCreated()
    {
        m_TemplateImg?.Active = false;
        m_TemplateTxt?.Active = false;
        m_IsEnable = m_TipItemsArr.Length > 0;
        // The &= does not short-circuit, so each slot is still initialised after one has failed.
        foreach (TipsUIItem slot in m_TipItemsArr)
            m_IsEnable &= slot.Init(m_TemplateImg, m_TemplateTxt);
    }

    protected override void OnFrame()
    {
        if (m_IsEnable && m_ShowItemCount < m_DataList.Count && m_ShowItemCount < m_TipItemsArr.Length)
            Show(MakeRoom(), m_DataList[m_ShowItemCount++]);
    }

    /// <summary>
    /// Relies on OnFrame having checked that fewer tips show than there are slots.
    /// </summary>
    private TipsUIItem MakeRoom()
    {
        TipsUIItem? free = null;
        foreach (TipsUIItem slot in m_TipItemsArr)
        {
            if (slot.IsShowing)
                slot.m_Root.AddAnchorPositionY(m_TipItemsArr[0].Height + m_TipsSpace);
            else
                free = slot;
        }

        return free!;
    }

    private void Show(TipsUIItem slot, TipsParams tip)
    {
        slot.SetMsg(tip);
        float width = slot.Container.Rect.Size.X;
        tip.Scroll |= width > slot.Width;
        // Content 200 wide in a slot of 300 starts at 50; content 500 wide starts at 300 and
        // scrolls to -200.
        slot.Container.SetAnchorPositionX(tip.Scroll ? slot.Width : (slot.Width - width) / 2f);
        slot.Appear();
        if (tip.Scroll)
            Scheduler.Run(ScrollThrough(slot, tip, width), SchedulerTag);
        else
            CloseLater(slot, tip);
    }

    private IEnumerator<Wait> ScrollThrough(TipsUIItem slot, TipsParams tip, float distance)
    {
        // The last step is cut short: at speed 10, a width of 25 moves by 10, 10 and 5.
        for (; distance > 0f; distance -= m_ScrollSpeed)
        {
            slot.Container.AddAnchorPositionX(-MathF.Min(m_ScrollSpeed, distance));
            yield return Wait.Frame;
        }

        CloseLater(slot, tip);
    }

    private void CloseLater(TipsUIItem slot, TipsParams tip) => Scheduler.After(tip.Time, () =>
    {
        m_DataList.Remove(tip);
        slot.Hide();
        m_ShowItemCount--;
    });
}
