/*
 * Lays out the developer tools as two screens: a panel of cheats, tuning fields and level buttons,
 * and a smaller one that moves the lucky wheel's clock. Build puts both under one sort order. Each
 * screen builds its children first, catching the ones it needs in out variables, and then attaches
 * the component that receives them. Buttons and fields name that component by type and are given
 * it when used, because it does not exist yet while they are made.
 */
namespace Fenwobble.Content;

public static class DevScreens
{
    const float Inset = 36;
    const float ControlWidth = 290;
    const float ControlHeight = 96;
    const float FieldWidth = 210;
    const float FieldHeight = 76;
    const float Gap = 14;

    /// <summary>Where the tuning table and the level grid start, from the panel's top.</summary>
    const float TuningTop = 400;

    /// <summary>
    /// The tuning table is as high as the space between the two tops, 330. Its last row ends at
    /// 312, so another row needs this moved down.
    /// </summary>
    const float LevelsTop = 730;

    /// <summary>
    /// From one level button to the next. The button itself is smaller by the gap, 208 by 132, and
    /// the panel gets the same pitch as its offset.
    /// </summary>
    static readonly Vector2 LevelPitch = new(222, 146);

    // A button goes back to where it first woke, so the grid moves a holder.
    static readonly Template<DevPanelLevelButton> LevelButton = new(() =>
        Kit.Group("Level", UiRect.Pinned(0.5f, 1, LevelPitch.X - Gap, LevelPitch.Y - Gap),
                Kit.Button(UiRect.Centre(LevelPitch.X - Gap, LevelPitch.Y - Gap), Palette.Sky, "Level")
                    .With(out Label caption).OnClick<DevPanelLevelButton>(button => button.OnClick()))
            .With(new DevPanelLevelButton { infoText = caption }));

    public static Node Build() => Kit.Screens("Developer", SortOrder.Developer, Panel(), WheelClock());

    /// <summary>
    /// Pause and resume share cell (0, 0), and the panel component is given both. The grid starts
    /// with no height, and the same rect serves as the scroll view's content and as the place the
    /// panel gets for its level buttons.
    /// </summary>
    static Node Panel() => Kit.Screen("Developer panel",
            Kit.Dimmer(),
            Kit.AboveBanner(Kit.Panel(UiRect.Fill(50, 90, 50, 20)).Holding(
                Kit.Ribbon(UiRect.Top(520, 130, -70), "DEVELOPER", Palette.Purple),
                Kit.CloseButton().OnClick<DevPanel>(panel => panel.OnClose()),
                Kit.Body(UiRect.TopLeft(150, 40, Inset, 18), "", 30).With(new BuildNumber()),
                Control<DevPanel>(0, 0, Palette.Sky, "PAUSE", panel => panel.OnPauseGame()).AsBase(out var pause),
                Control<DevPanel>(0, 0, Palette.Green, "RESUME", panel => panel.OnResumeGame()).AsBase(out var resume),
                Control<DevPanel>(0, 1, Palette.Sky, "ALL SKINS", panel => panel.OnUnlockAllSkins()),
                Control<DevPanel>(0, 2, Palette.Sky, "WHEEL CLOCK", panel => panel.OnOpenLuckyWheelDevPanel()),
                Control<DevPanel>(1, 0, Palette.Green, "+100", panel => panel.OnAddCoins(100), Icons.Coin),
                Control<DevPanel>(1, 1, Palette.Green, "+1000", panel => panel.OnAddCoins(1000), Icons.Coin),
                Control<DevPanel>(1, 2, Palette.Green, "+10000", panel => panel.OnAddCoins(10000), Icons.Coin),
                AdsSwitch(Cell(2, 0)),
                Control<DevPanel>(2, 1, Palette.Amber, "AD STATUS", panel => panel.OnShowMediationDebugger()),
                Control<DevPanel>(2, 2, Palette.Danger, "WIPE & QUIT", panel => panel.Click_ClearAllData()),
                Tuning(out var left, out var right, out var bounciness),
                Kit.Well(UiRect.Fill(Inset, LevelsTop, Inset, Inset + 12),
                        Kit.Group("Grid", UiRect.TopRow(0).Pivoted(0.5f, 1)).With(out UiRect grid))
                    .With(new ScrollView { Content = grid }, new Mask { CornerRadius = 36 }))))
        .With(new DevPanel
        {
            pauseGameButton = pause,
            resumeGameButton = resume,
            leftSlide = left,
            rightSlide = right,
            physicsMaterialInputField = bounciness,
            physicsMaterial = Assets.Get<Surface2D>(),
            buttonsInRow = 4,
            offset = LevelPitch,
            levelButtonPrefab = LevelButton,
            levelButtonScrollView = grid,
        });

    /// <summary>Has no dimmer and keeps to the top, so that the wheel can be watched and played below it.</summary>
    static Node WheelClock() => Kit.Screen("Wheel clock",
            Kit.Panel(UiRect.Top(980, 340, 230)).Holding(
                Kit.Ribbon(UiRect.Top(520, 130, -70), "WHEEL CLOCK", Palette.Purple),
                Kit.CloseButton().OnClick<LuckyWheelDevPanel>(panel => panel.OnClose()),
                Control<LuckyWheelDevPanel>(0, 0, Palette.Sky, "+10 SEC", panel => panel.OnAddSeconds(10)),
                Control<LuckyWheelDevPanel>(0, 1, Palette.Sky, "+1 MIN", panel => panel.OnAddMinutes(1)),
                Control<LuckyWheelDevPanel>(0, 2, Palette.Sky, "+10 MIN", panel => panel.OnAddMinutes(10)),
                Control<LuckyWheelDevPanel>(1, 0, Palette.Sky, "+1 HOUR", panel => panel.OnAddHours(1)),
                Control<LuckyWheelDevPanel>(1, 1, Palette.Sky, "+24 HOURS", panel => panel.OnAddHours(24)),
                Control<LuckyWheelDevPanel>(1, 2, Palette.Green, "+1000", panel => panel.OnAddCoins(1000), Icons.Coin)))
        .With(new LuckyWheelDevPanel());

    static Node Tuning(out DevPanel.SlideForceTextAreas left, out DevPanel.SlideForceTextAreas right, out TextField bounciness)
    {
        // Made before the fields, since Field adds each box to this table.
        var table = Kit.Group("Tuning", UiRect.TopRow(LevelsTop - TuningTop, TuningTop, Inset),
            Heading(1, "Force"), Heading(2, "Max force"), Heading(3, "Max speed"),
            RowName(0, "Slide left"), RowName(1, "Slide right"), RowName(2, "Bounciness"));
        // The columns must follow the headings: 1 is the force, 2 the greatest force per frame, 3
        // the greatest speed. Nothing else ties a field to its caption.
        left = new()
        {
            forceTextArea = Field(0, 1, (panel, input) => panel.OnFinishEnterLeftSlideForce(input)),
            maxForcePerFrameTextArea = Field(0, 2, (panel, input) => panel.OnFinishEnterLeftSlideMaxForcePerFrame(input)),
            maxSpeedTextArea = Field(0, 3, (panel, input) => panel.OnFinishEnterLeftSlideMaxSpeed(input)),
        };
        right = new()
        {
            forceTextArea = Field(1, 1, (panel, input) => panel.OnFinishEnterRightSlideForce(input)),
            maxForcePerFrameTextArea = Field(1, 2, (panel, input) => panel.OnFinishEnterRightSlideMaxForcePerFrame(input)),
            maxSpeedTextArea = Field(1, 3, (panel, input) => panel.OnFinishEnterRightSlideMaxSpeed(input)),
        };
        // Has no handler of its own. The panel gets the field itself, as
        // physicsMaterialInputField.
        bounciness = Field(2, 1);
        return table;

        TextField Field(int row, int column, Action<DevPanel, TextField>? onEditEnded = null)
        {
            var box = table.Add(Kit.Sprite(TableCell(row, column), Plates.Outlined(Rgba.White, 20)).Named("Field")
                .Holding(Kit.Body(UiRect.Fill(14, 6, 14, 6), "", 42).With(out Label text)));
            // The box has room for one line: 76 high, less 6 at the top and bottom, for text of
            // size 42.
            text.Wraps = false;
            var input = box.Add(new TextField { Label = text, MaxLength = 12 });
            // The panel is looked up when an edit ends, not here, because the table is not yet
            // inside a screen that has one. Without a handler the lookup is skipped too.
            input.EditEnded += _ => onEditEnded?.Invoke(box.GetAbove<DevPanel>(), input);
            return input;
        }
    }

    /// <summary>
    /// Ends 52 below the table's top, which leaves 4 before the first row of cells.
    /// </summary>
    static Node Heading(int column, string words) => Kit.Body(UiRect.Top(FieldWidth, 44, 8, ColumnX(column)), words, 32);

    static Node RowName(int row, string words) => Kit.Body(TableCell(row, 0), words, 36, align: TextAlignment.Left);

    /// <summary>
    /// Rows are 90 apart, below 56 kept for the headings: row 2 starts at 236. Column 0 holds the
    /// row names.
    /// </summary>
    static UiRect TableCell(int row, int column) =>
        UiRect.Top(FieldWidth, FieldHeight, 56 + row * (FieldHeight + Gap), ColumnX(column));

    /// <summary>
    /// Offset from the centre for four columns, 0 to 3: -345, -115, 115 and 345. A fifth column
    /// needs 1.5 changed to 2 to stay centred.
    /// </summary>
    static float ColumnX(int column) => (column - 1.5f) * (FieldWidth + 20);

    /// <summary>
    /// Both looks fill the same place and the hit area belongs to the group around them, so a press
    /// lands on the switch whichever look is showing.
    /// </summary>
    static Node AdsSwitch(UiRect rect) => Kit.Group("Ads switch", rect,
            Kit.ButtonLook(UiRect.Centre(ControlWidth, ControlHeight), Palette.Amber, "REMOVE ADS").As(out var remove),
            Kit.ButtonLook(UiRect.Centre(ControlWidth, ControlHeight), Palette.Grey, "RESTORE ADS").As(out var restore))
        .With(Image.HitArea(), new NoAdsToogle { makeNoAds = remove, makeWithAds = restore });

    /// <summary>
    /// T must be the component that the surrounding screen carries, DevPanel or LuckyWheelDevPanel
    /// here, since the handler is called with it.
    /// </summary>
    static Node Control<T>(int row, int column, Rgba colour, string caption, Action<T> handler, Picture? icon = null)
        where T : class => Kit.Button(Cell(row, column), colour, caption, icon).OnClick(handler);

    /// <summary>
    /// Three columns, with column 1 in the middle and the others 308 to either side. Rows are 104
    /// apart: row 2 ends at 394, just above the tuning table at 400, so the developer panel has no
    /// room for a fourth.
    /// </summary>
    static UiRect Cell(int row, int column) =>
        UiRect.Top(ControlWidth, ControlHeight, 90 + row * (ControlHeight + 8), (column - 1) * (ControlWidth + 18));
}
