/*
 * Adds two pages of rows, one for train heads and one for train bodies, to what the trade
 * station's form already shows. OnInit builds both through the inherited ShowTransporation, with
 * one vehicle category each, and keeps the returned pages so that their rows can be read from
 * outside.
 */
using static Velmor.Brennick.StructDefine;

namespace Velmor.Brennick;

/// <summary>The train station's form.</summary>
public sealed class StationUpgradeForm : TradeStationUpgradeForm
{
    public const int PageIndex_TrainHead = 3;
    public const int PageIndex_TrainBody = 4;

    internal Toggle m_TTrainHead = null!;
    internal Toggle m_TTrainBody = null!;
    internal ItemTrainHead m_HeadTemplate = null!;
    internal ItemTrainBody m_BodyTemplate = null!;

    private RowPage<ItemTrainHead> m_ItemTrainHeads = null!;
    private RowPage<ItemTrainBody> m_ItemTrainBodies = null!;

    public Toggle TTrainHead => m_TTrainHead;

    public Toggle TTrainBody => m_TTrainBody;

    /// <summary>
    /// Readable only after OnInit, which sets the page behind it.
    /// </summary>
    public IReadOnlyList<ItemTrainHead> ItemTrainHeads => m_ItemTrainHeads.Rows;

    public IReadOnlyList<ItemTrainBody> ItemTrainBodies => m_ItemTrainBodies.Rows;

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_ItemTrainHeads = ShowTransporation(PageIndex_TrainHead, m_TTrainHead, m_HeadTemplate, ECarCategory.TrainHead);
        m_ItemTrainBodies = ShowTransporation(PageIndex_TrainBody, m_TTrainBody, m_BodyTemplate, ECarCategory.TrainBody);
    }
}
