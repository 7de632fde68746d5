/*
 * Builds the upgrade forms of the city, village, resort, railway, harbour and airport from one
 * shared sheet. Each form's method creates its behaviour, gives it the row templates from
 * SiteRows, and passes its tabs to Build, the three stations by way of Station. Build adds the
 * header, the tab strip and an empty scrolling list, so the rows themselves are not placed here.
 * The fields of the form are filled as the tree is made, which is why some steps have to wait for
 * others.
 */
using static Velmor.Brennick.Content.UiKit;

namespace Velmor.Brennick.Content;

/// <summary>The six forms that sites open. They are one sheet, with different tabs.</summary>
internal sealed class SiteFormTemplates : ITemplateSet
{
    private const float TopHeight = 124f;
    private const float TabsHeight = 76f;

    private static Color Outline => UiColors.Blue.Deep(0.8f);

    public void Register(Catalog catalog)
    {
        // Registered under a literal, since the class is called CityUpgradeForm and nameof would
        // give another key. The other five keys are the names of their classes.
        catalog.Form("UpgradeForm", City);
        catalog.Form(nameof(VillageUpgradeForm), Village);
        catalog.Form(nameof(SightUpgradeForm), Resort);
        catalog.Form(nameof(StationUpgradeForm), Railway);
        catalog.Form(nameof(HarbourUpgradeForm), Harbour);
        catalog.Form(nameof(AirportUpgradeForm), Airport);
    }

    private static SceneObject City()
    {
        var form = new CityUpgradeForm { m_OrderTemplate = SiteRows.CityOrder(), m_LandmarkTemplate = SiteRows.Landmark() };
        // The tabs stand in the order of this array: orders, upgrades, vehicles, landmarks.
        // HaulierTabs supplies the first three and also sets the vehicle template.
        return Build(form, Staff(form), [.. HaulierTabs(form), Tab("String_Site_Tab_Landmarks", out form.m_TLandmark)]);
    }

    private static SceneObject Village()
    {
        var form = new VillageUpgradeForm { m_ProductTemplate = SiteRows.Product() };
        return Build(form, Staff(form), [Tab("String_Site_Tab_Goods", out form.m_TProduction), UpgradesTab(form)]);
    }

    private static SceneObject Resort()
    {
        var form = new SightUpgradeForm { m_PlaceTemplate = SiteRows.Place() };
        // A null staff leaves the header without a staff slot, and m_StaffSlot is then not set
        // here. The stations do the same.
        return Build(form, null, [Tab("String_Site_Tab_Sights", out form.m_TSight), UpgradesTab(form)]);
    }

    private static SceneObject Railway()
    {
        var form = new StationUpgradeForm
        {
            m_HeadTemplate = SiteRows.Fleet<ItemTrainHead>(),
            m_BodyTemplate = SiteRows.Fleet<ItemTrainBody>(),
        };
        return Station(form, Tab("String_Site_Tab_Engines", out form.m_TTrainHead), Tab("String_Site_Tab_Wagons", out form.m_TTrainBody));
    }

    private static SceneObject Harbour()
    {
        var form = new HarbourUpgradeForm { m_ShipTemplate = SiteRows.Fleet<ItemTrainBody>() };
        // Ships use the same row type as the railway's wagons, and so do planes. A change to
        // ItemTrainBody therefore reaches three forms.
        return Station(form, Tab("String_Site_Tab_Ships", out form.m_TShip));
    }

    private static SceneObject Airport()
    {
        var form = new AirportUpgradeForm { m_PlaneTemplate = SiteRows.Fleet<ItemTrainBody>() };
        return Station(form, Tab("String_Site_Tab_Planes", out form.m_TPlane));
    }

    /// <summary>
    /// Common to railway, harbour and airport. The fleet tabs follow the three haulier tabs, so the
    /// railway ends up with five and the other two with four.
    /// </summary>
    private static SceneObject Station(TradeStationUpgradeForm form, params SceneObject[] fleetTabs)
    {
        form.m_OrderTemplate = SiteRows.StationOrder();
        SceneObject root = Build(form, null, [.. HaulierTabs(form), .. fleetTabs]);
        // Has to come after Build, which is what sets m_Container. The timetable hangs on the
        // sheet itself, so it moves and hides with it.
        form.m_Container.With(Timetable(form).At(Anchor.TopRight, -24f, 116f));
        return root;
    }

    /// <summary>
    /// Fills m_CarTemplate as well as returning the tabs. It leaves m_OrderTemplate to the caller,
    /// because the city and the stations use different order rows.
    /// </summary>
    private static SceneObject[] HaulierTabs(HasCarUpgradeForm form)
    {
        form.m_CarTemplate = SiteRows.Car();
        return [Tab("String_Site_Tab_Orders", out form.m_TOrder), UpgradesTab(form), Tab("String_Site_Tab_Vehicles", out form.m_TCar)];
    }

    private static SceneObject UpgradesTab(BaseUpgradeForm form) => Tab("String_Site_Tab_Upgrades", out form.m_TStation);

    private static SceneObject Build(BaseUpgradeForm form, SceneObject? staff, SceneObject[] tabs)
    {
        form.m_AttributeTemplate = SiteRows.Attribute();
        // The list is 24 units higher than a row, 396 against 372. RowGap comes from the form's
        // class, so the spacing here and any reckoning done there share one number.
        SceneObject list = HorizontalList(BaseUpgradeForm.RowGap).Height(SiteRows.Height + 24f).As(out form.m_ScrollView);
        // The scroll view exists only once the line above has filled the field, so its settings
        // follow as separate statements.
        form.m_ScrollView.CentresShortContent = true;
        form.m_ScrollView.Content.Padded(BaseUpgradeForm.RowGap, 0f).Aligned(Anchor.TopLeft);
        SceneObject sheet = Sheet(Top(form, staff), Row(gap: 0, Tabs(tabs).Height(TabsHeight))
            .Padded(BaseUpgradeForm.RowGap, 0f), list);
        return Form(form, sheet.As(out form.m_Container));
    }

    private static SceneObject Top(BaseUpgradeForm form, SceneObject? staff)
    {
        SceneObject name = Column(gap: 0,
            Heading(null).Outlined(Outline).Aligned(Anchor.Left).As(out form.m_TxtName),
            StarStrip(out form.m_PanelStars)).Aligned(Anchor.Left);
        // The bar starts 28 units in, so that the 64 unit icon at the left overlaps its beginning.
        // Insets of 10 above and below leave 64 - 20 = 44, the height given to the bar.
        SceneObject experience = Node("Experience",
            ProgressBar(UiColors.Amber, out form.m_ImgDevProgress, out form.m_TxtDevProgress, 44f).Fill(28f, 10f, 0f, 10f),
            Icon(SiteRows.Experience, 64f).At(Anchor.Left).As(out form.m_ImgDevIcon)).Size(256f, 64f);
        SceneObject upgrade = ActionButton(ButtonKind.Confirm, Icon(Icons.Star, 52f), Column(gap: -4,
                Label("String_Site_RaiseStar", TextSize.Small),
                Row(gap: 4, Icon(Icons.Ui("U_Icon_Resource"), 40f), Amount().Hug(most: 100f).As(out form.m_TxtUpgradeCost))))
            .Size(248f, 92f).As(out form.m_BtnUpgrade)
            .With(SiteRows.Mark(out form.m_StarCostMark).At(Anchor.TopRight, 8f, 20f));

        // The insets run left, bottom, right, top. Of the header's 124 units, 110 remain in
        // height, enough for the 96 unit staff slot and the 92 unit button, and 120 stay free at
        // the right.
        SceneObject line = Row(gap: 20, name, experience, upgrade).Fill(32f, 10f, 120f, 4f);
        // The row already holds its other pieces, so the staff slot is added and then moved to the
        // front, to stand before the name. With no staff both calls are skipped.
        staff?.SetParent(line);
        staff?.MoveToFirst();
        return Header(null, out form.m_BtnClose).Height(TopHeight).With(line);
    }

    private static SceneObject Staff(BaseUpgradeForm form)
    {
        const float Size = 96f;
        // One object goes both to the form and, at the end, onto the node, so the form's field and
        // the slot in the scene are the same.
        var slot = form.m_StaffSlot = new StaffSlot();
        // The vacancy icon and the portrait lie over one another in the same frame. The portrait's
        // smaller inset, 4 against 8, makes it the larger, 88 units against 80.
        SceneObject face = Plate(UiColors.Sky, 22f,
                Icon(Icons.Ui("staff_vacancy"), 0f).Fill(8f).As(out slot.m_Vacancy),
                Icon(null, 0f).With(new LoadedPicture()).Fill(4f).As(out slot.m_ImgStaff))
            .Set<Panel>(panel => (panel.Rim, panel.RimColor, panel.Sheen) = (4f, UiColors.White, 0.4f)).Size(Size, Size);
        // The remove button and the padlock share the top right corner, and the padlock starts
        // hidden.
        return Node("Staff",
                Pressable(face).At(Anchor.Center).As(out slot.m_BtnStaffAdd),
                RoundButton(ButtonKind.Remove, Icons.Close, 44f).At(Anchor.TopRight, 0f, 8f).As(out slot.m_BtnStaffRemove),
                Icon(Icons.Lock, 48f).At(Anchor.TopRight, 4f, 12f).Named("Padlock").Hidden().As(out slot.m_Padlock))
            .Size(Size, Size).With(slot);
    }

    /// <summary>Floats over the sheet's shoulder.</summary>
    private static SceneObject Timetable(TradeStationUpgradeForm form) =>
        Column(gap: 0,
            Row(gap: 12,
                Label(null, TextSize.Small).Outlined().Hug(most: 200f).As(out form.m_TxtTimeTitle),
                Amount(size: TextSize.Heading).Outlined().Tinted(UiColors.Amber).Width(128f).As(out form.m_TxtTime),
                Label(null).Outlined().Tinted(UiColors.Amber).As(out form.m_TxtNone)).Height(52f),
            Label(null, TextSize.Small).Outlined().As(out form.m_TxtCapacity))
        .Named("Timetable").Padded(20f, 8f).Width(400f).With(new Panel { Color = UiColors.Night, Radius = 28f }).As(out form.m_PanelTime);
}
