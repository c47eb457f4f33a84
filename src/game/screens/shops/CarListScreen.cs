/*
 * Builds a row for each car of the catalogue and switches between an ordinary and a limited tab,
 * for both the catalogue and the chooser of a stand. The first Setup creates the rows, and later
 * ones only redraw them through ResetUI, so rows keep their identity between openings. Derived
 * screens decide what a row is set up with: CanvasGarage passes just the car, while
 * CanvasChooseCar adds the stand it was opened from. Closing either screen recounts the income.
 */
namespace Forecourt.Game;

/// <summary>
/// All cars in two tabs: the ordinary ones by showroom, and the limited ones. Rows are made at the first opening.
/// </summary>
public abstract class CarListScreen<TRow, TLimitedRow> : UICanvas
    where TRow : CarDecorItem
    where TLimitedRow : CarLimitedDecorItem
{
    public const int CarsTab = 1;
    public const int LimitedTab = 2;

    public Template rowTemplate = null!;
    public Template limitedRowTemplate = null!;

    // The sections of the four showrooms, in one column.
    public UiRect carItemHolder1 = null!;
    public UiRect carItemHolder2 = null!;
    public UiRect carItemHolder3 = null!;
    public UiRect carItemHolder4 = null!;

    public UiRect carLimitedHolder = null!;
    public Text tabTxt = null!;

    /// <summary>The highlight. The tabs lie as far to the left of its anchor as to the right.</summary>
    public UiRect tabImg = null!;

    public SceneObject scrollview1 = null!;
    public SceneObject scrollview2 = null!;
    public List<TRow> listItem = [];
    public List<TLimitedRow> listLimitedItem = [];
    public bool isSetup;

    /// <summary>
    /// Shared by the rows of both tabs, so a choice made on one row counts for the others too.
    /// </summary>
    private readonly Choice purchase = new(repeats: true);

    public void Setup()
    {
        if (isSetup)
        {
            ResetUI();
            return;
        }

        isSetup = true;
        OnClickTab(CarsTab);
        // Indexed by unlockAt, which counts from 0: a car with 0 goes under carItemHolder1 and one
        // with 3 under carItemHolder4. Any other value yields null, and the row is then built and
        // listed but attached to no section.
        UiRect[] sections = [carItemHolder1, carItemHolder2, carItemHolder3, carItemHolder4];
        foreach (var car in Progress.Catalogues.scriptableCarDecor.carDecorList)
        {
            if (car.currency == Currency.LIMITED)
                listLimitedItem.Add(NewRow<TLimitedRow>(limitedRowTemplate, carLimitedHolder, row =>
                {
                    row.choice = purchase;
                    SetupRow(row, car);
                }));
            else
                listItem.Add(NewRow<TRow>(rowTemplate, sections.ElementAtOrDefault(car.unlockAt), row =>
                {
                    row.choice = purchase;
                    SetupRow(row, car);
                }));
        }

        // Arranges the column around the four sections through a timer of zero delay, after the
        // loop has filled them. Without a parent or a Layout on it, nothing happens.
        Timer.Schedule(this, 0, () => carItemHolder1.Parent?.Get<Layout>()?.Arrange());
    }

    public abstract void ResetUI();

    public override void OnClose()
    {
        base.OnClose();
        GameManager.ins.data.CountMPM();
    }

    public void OnClickClose()
    {
        Feedback.Click();
        OnClose();
    }

    public void OnClickTab(int index)
    {
        // An index other than CarsTab shows the limited list.
        var showsCars = index == CarsTab;
        tabTxt.Value = showsCars ? "CARS" : "LIMITED EDITION";
        // Taking the absolute value first makes the move repeatable: from X = -120 or 120, CarsTab
        // gives -120 and LimitedTab gives 120, however often a tab is clicked.
        tabImg.AnchoredPosition = tabImg.AnchoredPosition with { X = MathF.Abs(tabImg.AnchoredPosition.X) * (showsCars ? -1 : 1) };
        (scrollview1.Active, scrollview2.Active) = (showsCars, !showsCars);
    }

    protected abstract void SetupRow(TRow row, CarDecorData car);

    protected abstract void SetupRow(TLimitedRow row, CarDecorData car);

    /// <summary>
    /// Attaches the row before setUp runs, so a row is set up in its final place. The template must
    /// carry a T.
    /// </summary>
    private static T NewRow<T>(Template template, UiRect? section, Action<T> setUp)
        where T : Component
    {
        var row = template.Build().Require<T>();
        section?.Attach(row.Object);
        setUp(row);
        return row;
    }
}

/// <summary>The car catalogue. A car bought here stands nowhere until it is chosen at a stand.</summary>
public sealed class CanvasGarage : CarListScreen<CarDecorItem, CarLimitedDecorItem>
{
    public override void OnOpen()
    {
        base.OnOpen();
        Setup();
    }

    public override void ResetUI()
    {
        listItem.ForEach(row => row.SetupUI());
        listLimitedItem.ForEach(row => row.SetupUI());
    }

    protected override void SetupRow(CarDecorItem row, CarDecorData car) => row.Setup(car);

    protected override void SetupRow(CarLimitedDecorItem row, CarDecorData car) => row.Setup(car);
}

/// <summary>Chooses the car for one stand. Its first opening ends the tutorial.</summary>
public sealed class CanvasChooseCar : CarListScreen<CarChooseItem, CarLimitedChooseItem>
{
    public CarHolderType openFromType;

    public void OnOpen(CarHolderType type)
    {
        OnOpen();
        // Must precede Setup, because both the first build and ResetUI hand this stand to the
        // rows. Set later, they would place cars on the stand of the previous opening.
        openFromType = type;
        Setup();
        if (Progress.Data.currentTutStep != TutorialPhase.BuyCar)
            return;

        // Leaving the BuyCar step makes the check above return on later openings, so the rest runs
        // once per tutorial.
        Progress.Change(data => data.currentTutStep = TutorialPhase.Finished);
        KestoAdController.Instance.SetTimeInterAd();
        UIManager.ins.SetSaleCountdown();
        EventManager.SendEvent(Events.OPEN_TUT_8, this);
    }

    public override void ResetUI()
    {
        listItem.ForEach(row => row.SetupUI(openFromType));
        listLimitedItem.ForEach(row => row.SetupUI(openFromType));
    }

    /// <summary>
    /// ResetUI runs after a car is placed and redraws the whole list, since the car that lost its
    /// stand must lose its mark too. Setup adds the callback with +=, so calling it twice on a row
    /// would redraw twice.
    /// </summary>
    protected override void SetupRow(CarChooseItem row, CarDecorData car) => row.Setup(car, openFromType, ResetUI);

    protected override void SetupRow(CarLimitedChooseItem row, CarDecorData car) => row.Setup(car, openFromType, ResetUI);
}
