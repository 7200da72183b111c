/*
 * Queues badges by pocket and shows them one after another. OnPotTypeShow stores a request, Update
 * takes the next one from each pocket that is not locked, showPotType sets the lock, and FloatAway
 * frees it while the badge is still rising. Badges over different pockets therefore run side by
 * side. Enabling and disabling both clear the queues, the locks and the badges on screen.
 */
namespace Kolvarine.Game.Match;

/// <summary>Pops a badge over a pocket after a notable pot. The badges of one pocket take turns.</summary>
public sealed class PotTypePlayer : Element
{
    const float Rise = 126;

    readonly ComponentPool<Image> _pool;
    readonly Dictionary<int, bool> _pot_lock_dic = [];
    readonly Dictionary<int, Queue<PotTypeShowData>> _pot_type_queue_dic = [];
    readonly List<Image> showedImages = [];

    public PotTypePlayer()
    {
        Anchor = Anchor.Fill;
        _pool = new(() => new Image(), this);
    }

    public void OnPotTypeShow(BallPotType potType, int potId, Vector3 position)
    {
        if (getSprite(potType) is not { } sprite)
        {
            Log.Warning($"pot type {potType} no show sprite...");
            return;
        }

        _pot_type_queue_dic.TryAdd(potId, new());
        _pot_type_queue_dic[potId].Enqueue(new PotTypeShowData(sprite, potId, position));
    }

    protected override void OnEnable()
    {
        clearStatus();
        EventManager.OnPotTypeShowEvent += OnPotTypeShow;
    }

    protected override void OnDisable()
    {
        clearStatus();
        EventManager.OnPotTypeShowEvent -= OnPotTypeShow;
    }

    protected override void Update()
    {
        foreach ((int pocket, Queue<PotTypeShowData> waiting) in _pot_type_queue_dic)
        {
            // The lock is tested first, so a request stays queued while its pocket is busy. A
            // pocket with no lock entry counts as free. The call changes the lock table but not
            // the dictionary being walked.
            if (!_pot_lock_dic.GetValueOrDefault(pocket) && waiting.TryDequeue(out PotTypeShowData next))
                showPotType(next);
        }
    }

    static Sprite? getSprite(BallPotType type) => type == BallPotType.None ? null : Resources.LoadSprite($"Match/Badge/{type}");

    void showPotType(PotTypeShowData data)
    {
        _pot_lock_dic[data.Id] = true;
        Image badge = _pool.Request();
        showedImages.Add(badge);
        (badge.Sprite, badge.Alpha, badge.Scale) = (data.Sprite, 1, 0);
        // Projected once, at the start, so a main camera must exist and the badge does not follow
        // later camera moves.
        badge.CanvasPosition = Camera.Main!.WorldToCanvas(data.Position);
        badge.ScaleTo(1.35f, 0.25f).OnComplete(() => badge.ScaleTo(1, 0.1f).OnComplete(() => FloatAway(badge, data.Id)));
    }

    void FloatAway(Image badge, int pocket)
    {
        // With 0.35 s of popping before this, the next badge of the pocket can start about 0.5 s
        // after this one did.
        badge.After(0.15f, () => _pot_lock_dic[pocket] = false);
        badge.MoveYTo(badge.Y + Rise, 0.6f).OnComplete(() => badge.FadeTo(0, 0.2f).OnComplete(() =>
        {
            // Off the list before it goes back, or clearStatus would return the same badge to the
            // pool twice.
            showedImages.Remove(badge);
            returnImage(badge);
        }));
    }

    void returnImage(Image badge)
    {
        // A tween left running would go on driving the badge after the pool hands it out again.
        badge.KillTweens();
        _pool.Return(badge);
    }

    void clearStatus()
    {
        showedImages.ForEach(returnImage);
        showedImages.Clear();
        _pot_lock_dic.Clear();
        _pot_type_queue_dic.Clear();
    }

    /// <param name="Id">The pocket.</param>
    readonly record struct PotTypeShowData(Sprite Sprite, int Id, Vector3 Position);
}
