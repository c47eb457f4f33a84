/*
 * Builds a car from parts that load one by one. Each Chon method notes the chosen type, clears the
 * holders and asks the Factory for a template, which the matching OnLoad method later fits.
 * PartRequests stands between the two and lets only the newest request through. CreateFullCar runs
 * all the choices in order and waits for the body before it colours it. The first choice of wheels
 * after Setup also moves the holders to suit the body.
 */
namespace Forecourt.Game;

/// <summary>A car put together from a body (VoXe), a colour, four wheels (BanhXe) and a tail (DuoiXe), each chosen apart.</summary>
public sealed class Car : Component
{
    private static readonly Vector3 OutOfSight = new(0, 1000, 0);
    private static readonly Vector3 TurnedRound = new(0, 180, 0);

    public SceneObject voXeHolder = null!;
    public SceneObject wheelHolder1 = null!;
    public SceneObject wheelHolder2 = null!;
    public SceneObject wheelHolder3 = null!;
    public SceneObject wheelHolder4 = null!;
    public SceneObject tailHolder = null!;

    public VoXeType curVxType;
    public ColorType curClType;
    public BanhXeType curBxType;
    public DuoiXeType curDxType;

    /// <summary>
    /// Absent until a body has been fitted, and replaced with each new body.
    /// </summary>
    public MeshRenderer? carRender;
    public SceneObject? vxModel;
    /// <summary>
    /// Set by OnLoadVoXe and cleared only by FitEveryPart, which waits on it.
    /// </summary>
    public bool isDoneVoXe;
    public bool isSetStructure;

    /// <summary>
    /// Each part has its own counter, so a new choice of wheels does not cancel a body that is
    /// still loading.
    /// </summary>
    private readonly PartRequests bodyRequests = new();
    private readonly PartRequests wheelRequests = new();
    private readonly PartRequests tailRequests = new();

    /// <summary>The body's holder, the four wheels' and the tail's.</summary>
    public SceneObject[] Holders => [voXeHolder, .. WheelHolders, tailHolder];

    /// <summary>
    /// The order matters twice: holders 2 and 4 take the turned wheels, and TakeStructureOfBody
    /// pairs holders by position in the list.
    /// </summary>
    private SceneObject[] WheelHolders => [wheelHolder1, wheelHolder2, wheelHolder3, wheelHolder4];

    private static Factory Factory => GameManager.ins.factory;

    /// <summary>Makes this a bare car.</summary>
    public void Setup()
    {
        // Clears only the records. Fitted models stay until the next choice of that part, and the
        // holders are measured again at the next choice of wheels.
        isSetStructure = false;
        (curVxType, curClType, curBxType, curDxType) = (VoXeType.None, ColorType.None, BanhXeType.None, DuoiXeType.None);
    }

    public void CreateFullCar(CarDecorData data) => StartRoutine(FitEveryPart(data));

    public void ChonVoXe(VoXeType type)
    {
        curVxType = type;
        voXeHolder.RemoveAllChild();
        Factory.LoadVoXe(type, bodyRequests.Begin(this, OnLoadVoXe));
    }

    public void OnLoadVoXe(Template body)
    {
        vxModel = Fit(body, voXeHolder);
        carRender = vxModel.Get<MeshRenderer>();
        isDoneVoXe = true;
    }

    public void DoiMauVoXe(ColorType type)
    {
        curClType = type;
        // Changes the first material and keeps the rest, so the body needs at least one. With no
        // body yet, or a colour that the catalogue lacks, only curClType changes.
        if (carRender.IsPresent() && Progress.Catalogues.scriptableColor.Find(type) is { } colour)
            carRender.Materials = [colour.colorMat, .. carRender.Materials[1..]];
    }

    public void ChonBanhXe(BanhXeType type)
    {
        curBxType = type;
        foreach (var holder in WheelHolders)
            holder.RemoveAllChild();

        Factory.LoadBanhXe(type, wheelRequests.Begin(this, OnLoadBanhXe));
        // Needs curVxType, which ChonVoXe sets at once, and not the loaded model.
        if (!isSetStructure)
            TakeStructureOfBody();
    }

    public void OnLoadBanhXe(Template wheel)
    {
        Fit(wheel, wheelHolder1);
        Fit(wheel, wheelHolder2).LocalEuler = TurnedRound;
        Fit(wheel, wheelHolder3);
        Fit(wheel, wheelHolder4).LocalEuler = TurnedRound;
    }

    public void ChonDuoiXe(DuoiXeType type)
    {
        curDxType = type;
        tailHolder.RemoveAllChild();

        // Asking for no tail also overtakes one that is still loading.
        var fit = tailRequests.Begin(this, OnLoadDuoiXe);
        // Begin has already raised the counter, so None leaves the holder empty even if an earlier
        // tail arrives later.
        if (type != DuoiXeType.None)
            Factory.LoadDuoiXe(type, fit);
    }

    public void OnLoadDuoiXe(Template tail) => Fit(tail, tailHolder);

    private static SceneObject Fit(Template part, SceneObject holder)
    {
        var model = part.Instantiate(holder);
        model.ResetLocalPose();
        return model;
    }

    private IEnumerator<Wait> FitEveryPart(CarDecorData data)
    {
        isDoneVoXe = false;
        ChonVoXe(data.voXeType);
        // The colour goes on to the body's renderer, which exists only once the load has ended.
        while (!isDoneVoXe)
            yield return Wait.NextFrame;

        DoiMauVoXe(data.colorType);
        ChonBanhXe(data.banhXeType);
        ChonDuoiXe(data.duoiXeType);
    }

    private void TakeStructureOfBody()
    {
        // Leaves isSetStructure false, so the next choice of wheels tries again.
        if (Progress.Catalogues.scriptableVoXe.Find(curVxType) is not { } body)
            return;

        // A copy of the body's structure is made only to read the places of its six holders, and
        // is destroyed straight after. It stands 1000 up meanwhile, away from the scene.
        var structure = body.carStructure.Instantiate();
        structure.Position = OutOfSight;
        foreach (var (own, measured) in Holders.Zip(structure.Require<Car>().Holders))
            own.LocalPosition = measured.LocalPosition;

        structure.Destroy();
        isSetStructure = true;
    }

    /// <summary>
    /// Loads end in any order: only the latest request for a part is fitted, and only to a car that is still there.
    /// </summary>
    private sealed class PartRequests
    {
        private int latest;

        public Action<Template?> Begin(Car car, Action<Template> fit)
        {
            // Each callback keeps its own number. If body 1 is asked for and then body 2, latest
            // is 2, so a late body 1 is ignored whichever load ends first.
            var request = ++latest;
            return template =>
            {
                if (request == latest && car.IsPresent() && template is not null)
                    fit(template);
            };
        }
    }
}
