namespace Tunnoks.Game.Map;

/// <summary>
/// The view of anything on the map. It stands at the centre of its origin cell and keeps its record current.
/// Once destroyed, its record and position stay readable but it has no cells.
/// </summary>
public class MineObject : Node, IPointerUpDownHandler
{
    private const float FootprintHeight = 0.1f;
    private const float AppearSeconds = 0.3f;
    private const float FlinchSeconds = 0.22f;
    private const float FlinchDepth = 0.09f;

    private readonly List<CellView> _occupiedCellViews = [];
    private readonly List<MineObject> _childMineObjects = [];
    private bool _isClickEnabled = true;

    /// <param name="type">The type of the blank record that the view has until <see cref="Init"/>.</param>
    /// <param name="sizeOnMap">Columns by rows; one cell when left out.</param>
    public MineObject(MineObjectType type, Vector2Int? sizeOnMap = null)
    {
        MineObjectData = new(type);
        SizeOnMap = sizeOnMap ?? Vector2Int.One;
        Body = Add(new Node { LocalPosition = FootprintCenter });
        CenterTransform = Body;
        AddInteractCollider();
    }

    public Signal<MineObject> onPointerDown { get; } = new();
    public Signal<MineObject> onPointerUp { get; } = new();

    public MineObjectData MineObjectData { get; private set; }
    public MineObjectType MineObjectType => MineObjectData.mineObjectType;
    public Vector2Int SizeOnMap { get; }

    /// <summary>Where the model hangs: on the ground, in the middle of the footprint.</summary>
    public Node Body { get; }

    /// <summary>The point that hands, flying icons and effects aim at.</summary>
    public Node CenterTransform { get; protected set; }

    /// <summary>The origin comes first.</summary>
    public IReadOnlyList<CellView> OccupiedCellViews => _occupiedCellViews;

    /// <summary>The origin cell. Only an object that stands on the map has one.</summary>
    public CellView FirstCell => _occupiedCellViews[0];

    public IReadOnlyList<MineObject> ChildMineObjects => _childMineObjects;
    public DragAndDropComponent? DragAndDropComponent { get; set; }
    public FilledIndicatorComponent? FilledIndicatorComponent { get; protected set; }
    public TimeIndicatorComponent? TimerComponent { get; protected set; }
    public virtual AutoShaftComponent? AutoShaftComponent => null;

    /// <summary>Whether its fill and timer run.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsDragged => DragAndDropComponent is { IsDragged: true };

    protected TextIndicatorComponent? LevelUpIndicatorComponent { get; init; }

    private Vector3 FootprintCenter => new((SizeOnMap.X - 1) / 2f, 0, (SizeOnMap.Y - 1) / 2f);

    public void OnPointerUp()
    {
        if (_isClickEnabled)
            onPointerUp.Raise(this);
    }

    public void OnPointerDown()
    {
        if (_isClickEnabled)
            onPointerDown.Raise(this);
    }

    public virtual void Init(MineObjectData data)
    {
        foreach (var child in _childMineObjects)
        {
            foreach (var record in data.ChildObjectDatas.Where(record => record.mineObjectType == child.MineObjectType))
                child.Init(record);
        }
        SetData(data);
        FilledIndicatorComponent?.Init(this);
        FilledIndicatorComponent?.SetLevel(data.level);
        DragAndDropComponent?.Init(this);
        TimerComponent?.Init(this);
    }

    public virtual void SetData(MineObjectData data) => MineObjectData = data;

    public virtual void SetCell(CellView? cell) => SetCells(cell is null ? [] : [cell]);

    /// <summary>Leaves its old cells for these, without moving in the world.</summary>
    public virtual void SetCells(CellView[] cells)
    {
        // A cell that another object has taken over since is no longer this one's to empty.
        foreach (var cell in _occupiedCellViews.Where(cell => cell.CurrentMineObject == this))
            cell.ReleaseCell();
        _occupiedCellViews.Clear();
        _occupiedCellViews.AddRange(cells);
        foreach (var cell in cells)
            cell.SetMineObject(this);

        if (cells is [var origin, ..] && Parent != origin)
        {
            var position = Position;
            SetParent(origin);
            Position = position;
        }
    }

    public virtual void DestroyObject()
    {
        SetCell(null);
        Destroy();
    }

    public virtual void LevelUp(int upgradeDataLevel)
    {
        MineObjectData.level += upgradeDataLevel;
        FilledIndicatorComponent?.SetLevel(MineObjectData.level);
    }

    /// <summary>Floats the multiplier above the object, unless it is one that changes nothing.</summary>
    public virtual void ShowLevelUpIndicator(int multiplier)
    {
        if (multiplier > 1)
            FloatNumber(multiplier);
    }

    public virtual void SubscribeFillComponent(FilledIndicatorComponent fill)
    {
        fill.onFillReachEnd.Connect(OnShaftFillReachEnd);
        fill.onFillValueChanged.Connect(OnFillValueChanged);
    }

    public virtual void UnsubscribeFillComponent(FilledIndicatorComponent fill)
    {
        fill.onFillReachEnd.Disconnect(OnShaftFillReachEnd);
        fill.onFillValueChanged.Disconnect(OnFillValueChanged);
    }

    public virtual void OnShaftFillReachEnd(FilledIndicatorComponent fill) { }

    public virtual void SetActive(bool isActive) => IsActive = isActive;

    public virtual void OnMergeShow() { }

    public virtual void OnMergeHide() { }

    public virtual void SetMineObjectLocked(bool isAvailable) { }

    /// <summary>False while the object cannot be clicked yet, as a barrel still flying to its cell.</summary>
    public bool IsClickEnabled => _isClickEnabled;

    public void SetClickEnabled(bool isEnabled) => _isClickEnabled = isEnabled;

    public void SetChildMineObjectActive(MineObjectType type, bool isActive) =>
        GetChildMineObject(type)?.SetActive(isActive);

    public MineObject? GetChildMineObject(MineObjectType type) =>
        _childMineObjects.Find(child => child.MineObjectType == type);

    /// <summary>The covered cells as a box in the world, hanging down from the ground.</summary>
    public Box3 GetCellsBounds(float height) =>
        new(Position + FootprintCenter - Vector3.UnitY * height / 2, new(SizeOnMap.X, height, SizeOnMap.Y));

    /// <summary>Springs up out of the ground, for something that has just been found.</summary>
    public void PopIn()
    {
        Body.Scale = 0;
        Body.TweenScale(1, AppearSeconds).SetEase(Ease.OutBack);
    }

    /// <summary>Gives a little under a blow; the larger the object, the less.</summary>
    public void Flinch()
    {
        var depth = FlinchDepth / SizeOnMap.X;
        Body.KillTweens();
        Tween.Progress(Body, FlinchSeconds, t => Squash(depth * (1 - t)));
    }

    protected override void Update()
    {
        if (!IsActive)
            return;
        FilledIndicatorComponent?.Tick();

        // The tick may have ended the digging and taken the fill away.
        if (FilledIndicatorComponent is { } fill)
            TimerComponent?.UpdateTimer(fill.Value);
    }

    /// <summary>Called by the constructor. An override that adds nothing makes the object deaf to the pointer.</summary>
    protected virtual void AddInteractCollider() =>
        AddCollider(
            new(FootprintCenter + Vector3.UnitY * FootprintHeight / 2, new(SizeOnMap.X, FootprintHeight, SizeOnMap.Y))
        );

    /// <summary>Lets a press on the picture of something that stands up count too, not only one on its cell.</summary>
    protected void AddStandingCollider(float width, float height) =>
        AddCollider(new(FootprintCenter + Vector3.UnitY * height / 2, new(width, height, FootprintHeight)));

    /// <summary>A point on the body, for a bar, a label or a button to follow.</summary>
    protected Node AddAnchor(float x, float y, float z) => Body.Add(new Node { LocalPosition = new(x, y, z) });

    /// <summary>
    /// A point of the object's <see cref="LabelPlaces"/>. It is not on the body, or the label would jump with every
    /// blow, pop and squash, out of its square.
    /// </summary>
    protected Node AddLabelAnchor(Vector3 point) => Add(new Node { LocalPosition = Body.LocalPosition + point });

    /// <summary>Builds a view into this one. It gets the child record of its type, and no cell of its own.</summary>
    protected T AddChildMineObject<T>(T child)
        where T : MineObject
    {
        _childMineObjects.Add(Add(child));
        return child;
    }

    protected void FloatNumber(int number)
    {
        if (LevelUpIndicatorComponent is not { } indicator)
            return;
        indicator.Init(this);
        indicator.SetText($"{number}");
        indicator.ShowIndicator();
    }

    private void AddCollider(Box3 box) => Add(new BoxCollider(box, MapInteractController.MineInteractLayer));

    private void Squash(float depth) => Body.LocalScale = new(1 + depth / 2, 1 - depth, 1 + depth / 2);

    private void OnFillValueChanged(float value) => MineObjectData.FillValue = value;
}
