namespace Quorvix.Pelmora.Presentation;

/// <summary>
/// Lends the stack's cameras. A camera is on exactly while somebody has borrowed it; every base camera gets all overlay
/// cameras in their sort order, and every canvas the camera of its stack type.
/// </summary>
public sealed class CameraService
{
    private readonly List<UICanvasSource> canvases = [];
    private readonly List<Loan> loans = [];
    private readonly List<CameraStackContext> cameraContexts = [];

    /// <summary>A request to shake the match camera, with the place of its cause if it has one.</summary>
    public event Action<ImpulseProfile, Vector3?>? ImpulseTriggered;

    public UI3DCamera? UI3DCamera { get; set; }

    private CameraController? controller;

    /// <summary>The match camera, while a match scene is loaded.</summary>
    public CameraController? Controller
    {
        get => controller.IfAlive();
        set => controller = value;
    }

    /// <summary>The camera through which the player sees the world.</summary>
    public Camera? OutputCamera => Controller?.Camera ?? LoanOf(CameraStackType.Base)?.Source.Camera;

    /// <summary>The camera of a stack type, or the output camera when there is none. Borrows nothing.</summary>
    public Camera? GetCamera(CameraStackType stackType) =>
        LoanOf(stackType)?.Source.Camera is { } camera && camera.IsAlive() ? camera : OutputCamera;

    /// <summary>Switches the camera on until it is given back with <see cref="ReturnCamera"/>.</summary>
    public Camera? BorrowCamera(CameraStackType stackType)
    {
        if (LoanOf(stackType) is not { } loan)
            return null;
        loan.Borrowers++;
        return loan.Source.Camera;
    }

    public void ReturnCamera(Camera? camera) => loans.Find(loan => loan.Source.Camera == camera)?.Borrowers -= 1;

    public void AddCameraContext(CameraStackContext context)
    {
        cameraContexts.Add(context);
        foreach (CameraStackType stackType in context.ActiveCameraStacks)
            BorrowFor(context, stackType);
    }

    public void RemoveCameraContext(CameraStackContext context)
    {
        cameraContexts.Remove(context);
        context.BorrowedCameras.ForEach(ReturnCamera);
        context.BorrowedCameras.Clear();
    }

    public void AddUICanvas(UICanvasSource canvas)
    {
        canvases.Add(canvas);
        canvas.SetWorldCamera(LoanOf(canvas.StackType)?.Source.Camera);
    }

    public void RemoveUICanvas(UICanvasSource canvas) => canvases.Remove(canvas);

    /// <summary>Forgets a match camera that has gone, which would otherwise keep its whole match alive.</summary>
    public void Forget(CameraController gone)
    {
        if (ReferenceEquals(controller, gone))
            controller = null;
    }

    public void TriggerImpulse(ImpulseProfile profile, Vector3? position = null) => ImpulseTriggered?.Invoke(profile, position);

    internal void AddCamera(CameraStackSource source)
    {
        loans.Add(new Loan(source) { Borrowers = 0 });
        foreach (CameraStackContext context in cameraContexts.Where(c => c.ActiveCameraStacks.Contains(source.StackType)))
            BorrowFor(context, source.StackType);
        RefreshOverlayStack();
        foreach (UICanvasSource canvas in canvases.Where(canvas => canvas.StackType == source.StackType))
            canvas.SetWorldCamera(source.Camera);
    }

    internal void RemoveCamera(CameraStackSource source)
    {
        foreach (CameraStackContext context in cameraContexts)
        {
            while (context.BorrowedCameras.Remove(source.Camera))
                ReturnCamera(source.Camera);
        }

        loans.RemoveAll(loan => loan.Source == source);
        source.ClearOverlayStack();
        RefreshOverlayStack();
        foreach (UICanvasSource canvas in canvases.Where(canvas => canvas.WorldCamera == source.Camera))
            canvas.SetWorldCamera(null);
    }

    private void BorrowFor(CameraStackContext context, CameraStackType stackType)
    {
        if (BorrowCamera(stackType) is { } camera)
            context.BorrowedCameras.Add(camera);
    }

    private void RefreshOverlayStack()
    {
        CameraStackSource[] sources = [.. loans.Select(loan => loan.Source).OrderBy(source => source.SortOrder)];
        foreach (CameraStackSource main in sources.Where(source => !source.IsOverlay))
            main.SetOverlayStack(sources.Where(source => source.IsOverlay).Select(source => source.Camera));
    }

    /// <summary>That of the first source of the type to register.</summary>
    private Loan? LoanOf(CameraStackType stackType)
    {
        foreach (Loan loan in loans)
        {
            if (loan.Source.StackType == stackType)
                return loan;
        }

        return null;
    }

    private sealed class Loan(CameraStackSource source)
    {
        public CameraStackSource Source { get; } = source;

        public int Borrowers
        {
            get;
            set
            {
                field = Math.Max(value, 0);
                Source.Camera.Enabled = field > 0;
            }
        }
    }
}
