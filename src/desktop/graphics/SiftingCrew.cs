using System.Runtime.ExceptionServices;
using Engine.Rendering;

namespace Desktop.Graphics;

/// <summary>
/// Sifts the items of a pass on threads of its own, ahead of the thread that hands them to the driver. A software rasteriser
/// sets up every triangle on the thread that draws it, so that thread is what holds a frame up, and it is spared all it can.
/// </summary>
/// <remarks>
/// Jobs are taken in the order in which they will be drawn. The drawing thread does a job itself rather than wait for one that
/// no worker has begun, so a busy machine costs no more than sifting on one thread.
/// </remarks>
internal sealed class SiftingCrew : IDisposable
{
    private const int Pending = 0;
    private const int Taken = 1;
    private const int Done = 2;

    private readonly GpuAssets _assets;
    private readonly Thread[] _workers;
    private readonly SemaphoreSlim _start = new(0);
    private readonly List<Range> _stretches = [];
    private Job[] _jobs = [];
    private int[] _states = [];
    private Viewpoint _view;
    private int _count;
    private int _next;
    private int _resting;
    private bool _isDisposed;
    private ExceptionDispatchInfo? _failure;

    public SiftingCrew(GpuAssets assets)
    {
        _assets = assets;
        _workers = new Thread[Math.Clamp(Environment.ProcessorCount / 4, 1, 3)];
        _resting = _workers.Length;
        for (int i = 0; i < _workers.Length; i++)
        {
            _workers[i] = new Thread(Work) { IsBackground = true, Name = $"Sifter {i + 1}" };
            _workers[i].Start();
        }
    }

    /// <summary>Forgets the last pass's jobs, once every worker has put them down.</summary>
    public void Begin(in Viewpoint view)
    {
        AwaitRest();
        ThrowFailure();
        (_view, _count, _next) = (view, 0, 0);
    }

    /// <summary>Adds a job, which is taken by its number: 0 for the first after <see cref="Begin"/>, and so on.</summary>
    public void Add(in DrawItem item, float farFrom)
    {
        if (_count == _jobs.Length)
        {
            int grown = Math.Max(2 * _count, 64);
            Array.Resize(ref _jobs, grown);
            Array.Resize(ref _states, grown);
            for (int i = _count; i < grown; i++)
            {
                _jobs[i].Sieve = new TriangleSieve();
            }
        }

        // The graphics card's copy of a mesh is made here, on the thread that owns the context.
        ref Job job = ref _jobs[_count];
        (job.Item, job.Mesh, job.FarFrom) = (item, _assets.Upload(item), farFrom);
        _states[_count++] = Pending;
    }

    /// <summary>Sets the workers on the jobs added since <see cref="Begin"/>.</summary>
    public void Go()
    {
        Volatile.Write(ref _resting, 0);
        _start.Release(_workers.Length);
    }

    /// <returns>The sieve that holds the job's triangles until the next pass.</returns>
    public TriangleSieve Take(int number)
    {
        if (Interlocked.CompareExchange(ref _states[number], Taken, Pending) == Pending)
        {
            Sift(number, _stretches);
        }
        else
        {
            var wait = new SpinWait();
            while (Volatile.Read(ref _states[number]) != Done)
            {
                wait.SpinOnce(sleep1Threshold: -1);
            }
        }

        ThrowFailure();
        return _jobs[number].Sieve;
    }

    public void Dispose()
    {
        AwaitRest();
        _isDisposed = true;
        _start.Release(_workers.Length);
        foreach (Thread worker in _workers)
        {
            worker.Join();
        }

        _start.Dispose();
    }

    private void Work()
    {
        List<Range> stretches = [];
        while (true)
        {
            _start.Wait();
            if (_isDisposed)
            {
                return;
            }

            for (int number = Interlocked.Increment(ref _next) - 1; number < _count; number = Interlocked.Increment(ref _next) - 1)
            {
                if (Interlocked.CompareExchange(ref _states[number], Taken, Pending) == Pending)
                {
                    Sift(number, stretches);
                }
            }

            Interlocked.Increment(ref _resting);
        }
    }

    private void Sift(int number, List<Range> stretches)
    {
        ref Job job = ref _jobs[number];
        try
        {
            _assets.Sift(job.Sieve, stretches, job.Item, job.Mesh, _view, job.FarFrom);
        }
        catch (Exception exception)
        {
            // It is thrown again on the drawing thread, which reports failures.
            Interlocked.CompareExchange(ref _failure, ExceptionDispatchInfo.Capture(exception), null);
        }

        Volatile.Write(ref _states[number], Done);
    }

    private void AwaitRest()
    {
        var wait = new SpinWait();
        while (Volatile.Read(ref _resting) < _workers.Length)
        {
            wait.SpinOnce();
        }
    }

    private void ThrowFailure() => Interlocked.Exchange(ref _failure, null)?.Throw();

    private struct Job
    {
        public DrawItem Item;
        public GpuMesh? Mesh;
        public float FarFrom;
        public TriangleSieve Sieve;
    }
}
