namespace Tovra;

public static partial class OrderedViewsManager
{
    /// <summary>A registered view. It does not keep the view alive.</summary>
    public sealed class ViewNode
    {
        private readonly WeakReference<IOrderedView> weakVal;

        internal ViewNode(IOrderedView view, int order) => (weakVal, this.order) = (new(view), order);

        public int order { get; }

        /// <summary>What the view was last told.</summary>
        public bool visible { get; private set; }

        /// <summary>Null once the view has been destroyed or collected.</summary>
        public IOrderedView? value =>
            weakVal.TryGetTarget(out var view) && (view is not SceneElement element || element.Exists())
                ? view
                : null;

        public ViewNode? up => Neighbour(-1);
        public ViewNode? down => Neighbour(1);
        public ViewNode? Next => up;
        public ViewNode? Previous => down;

        public bool Equals(IOrderedView view) =>
            weakVal.TryGetTarget(out var own) && ReferenceEquals(own, view);

        /// <summary>False, with a line in the log, when the view is gone or throws.</summary>
        internal bool TryVisibilityChange(bool show)
        {
            if (value is not { } view)
            {
                Log.Warn(
                    $"Ordered Views: The view with order {order} was removed from memory before `this.RemoveView()` was called.\n"
                        + "Please check if you forgot to call `this.RemoveView()` in the view's life cycle."
                );
                return false;
            }

            visible = show;
            try
            {
                view.OnVisibilityChanged(show);
                return true;
            }
            catch (Exception failure)
            {
                Utils.LogException(failure, "Ordered View");
                return false;
            }
        }

        private ViewNode? Neighbour(int step) =>
            nodes.IndexOf(this) is >= 0 and int index ? nodes.ElementAtOrDefault(index + step) : null;
    }
}
