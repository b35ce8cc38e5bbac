/*
 * Builds the debug menu step by step in a coroutine and fills it with functions that the modules
 * have marked. Build lays out the scroll view, searches the modules once, then stacks the
 * information text, the controls and the added blocks downwards, handing on the height used so
 * far. Entries are picked by kind through Of and called by reflection through Extension, which
 * logs a failure and lets the menu carry on. CloseWindow calls the closing entries and loads the
 * scene named at the start.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.Loader;
using System.Text;
using Ferrovane.Engine.UI;
using Tovra.Services;
using Tovra.Utility;

namespace Tovra;

public sealed partial class HiddenInformation
{
    /// <summary>The debug window: build and device facts, fixed controls and what the modules add.</summary>
    public sealed class HiddenWindow : CanvasConstructor
    {
        public const float rightScrollOffset = 25;
        /// <summary>
        /// The height counted for one row or line of controls; RaiseCreateGUI adds it for its
        /// handlers too.
        /// </summary>
        public const float singleControllLineHeight = 70;

        private const string FrameworkVersion = "7.11.0";
        private const float FixedLineHeight = 30;

        /// <summary>Modules of the runtime and of outside libraries carry no entries, and some refuse to be read.</summary>
        private static readonly string[] SkippedPrefixes =
        [
            "System",
            "Microsoft",
            "mscorlib",
            "netstandard",
            "xunit",
            "SkiaSharp",
            "Silk.NET",
            "SDL",
            "Jitter2",
            "NVorbis",
            "YamlDotNet",
        ];

        public HiddenWindow(string backToSceneName)
            : this(backToSceneName, CreateSimpleCanvas()) { }

        public HiddenWindow(string backToSceneName, UiRect parent)
            : base(menuSceneName, parent)
        {
            this.backToSceneName = backToSceneName;
            isOpened = true;
            float canvasHeight = (parent.Object.FindAbove<UiCanvas>()?.Rect ?? parent).Size.Y;
            // Turns the display's top inset into canvas units. An inset of 100 on a display 2000
            // high is 0.05, so on a canvas 1400 high the content starts 70 lower.
            safeAreaTopOffset = canvasHeight * (Display.SafeArea.Y / Display.Height);
            CoroutineHandler.Start(Build());
        }

        public string backToSceneName { get; }
        public float safeAreaTopOffset { get; }
        /// <summary>
        /// Not set until Build has run BuildMainContainer.
        /// </summary>
        public UiRect mainContentTran { get; private set; } = null!;
        /// <summary>
        /// Null before the container is built and again once Build has finished, so its users check
        /// it.
        /// </summary>
        public UiRect? loadProgressRect { get; private set; }
        public ScrollView mainScrollRect { get; private set; } = null!;
        public List<Extension> extensions { get; private set; } = [];

        /// <summary>The marked functions of the running modules, highest priority first.</summary>
        public static List<Extension> FindExtensions()
        {
            List<Extension> found = [];
            foreach (var module in RunningModules())
            {
                // Failures are caught at two levels: a type that cannot be read costs only its own
                // entries, while a module whose type list cannot be read is passed over whole.
                // Only public types are listed.
                try
                {
                    foreach (var type in module.GetExportedTypes())
                        TovraDebug.Game.Try(
                            () => Collect(type, found),
                            $"Hidden menu could not read {type.FullName}"
                        );
                }
                catch (Exception failure)
                {
                    TovraDebug.Game.Exception($"Hidden menu could not read {module.GetName().Name}", failure);
                }
            }
            // The sort is not stable, so entries of equal priority may come in any order.
            found.Sort((a, b) => b.priority.CompareTo(a.priority));
            return found;
        }

        public void CloseWindow()
        {
            foreach (var extension in Of(HiddenMenuExtension.OnClosed))
                extension.Call();
            var loading = Stage.Load(backToSceneName);
            // An event system made for the menu belongs to the menu's scene and may go with it, so
            // the check waits until the new scene has loaded.
            if (loading is not null)
                loading.Completed += _ => CreateEventSystemIfNotExist();
        }

        public static void ToggleTestHelper(ChangeToggle toggle, bool isOn)
        {
            // Acts only if the wanted state differs from the present one, so switching on twice
            // does not add a second helper.
            var helper = ServiceContainer.containerObject.Find<TestHelper>();
            if (isOn && helper.IsMissing())
                ServiceContainer.AddComponent<TestHelper>();
            else if (!isOn && !helper.IsMissing())
                helper!.Destroy();
        }

        public static void OpenRateAppURL() => InAppReview.Launch(null);

        /// <summary>The loaded modules and those they reference: a module that nothing has touched yet still has entries.</summary>
        private static List<Assembly> RunningModules()
        {
            // Modules must come from the context that holds this class. Loaded into another one,
            // they could carry a different copy of the attribute type, and their marks would not
            // be recognised.
            var context = AssemblyLoadContext.GetLoadContext(typeof(HiddenWindow).Assembly)
                ?? AssemblyLoadContext.Default;
            var pending = new Queue<Assembly>(
                context.Assemblies.Where(module => IsSearched(module.GetName()))
            );
            var seen = pending.Select(module => module.GetName().Name).ToHashSet();
            List<Assembly> modules = [];
            while (pending.TryDequeue(out var module))
            {
                modules.Add(module);
                foreach (var reference in module.GetReferencedAssemblies())
                {
                    // The name is noted before loading, so modules that refer to each other do not
                    // loop, and a module that fails to load is tried only once.
                    if (!IsSearched(reference) || !seen.Add(reference.Name))
                        continue;
                    try
                    {
                        pending.Enqueue(context.LoadFromAssemblyName(reference));
                    }
                    catch (Exception failure)
                    {
                        TovraDebug.Game.Exception($"Hidden menu could not load {reference.Name}", failure);
                    }
                }
            }
            return modules;
        }

        private static bool IsSearched(AssemblyName module)
        {
            string name = module.Name ?? "";
            // The prefixes match the start of the name and not a whole word: a module named
            // SystemTools would be skipped as well.
            return !name.Contains("Editor") && !SkippedPrefixes.Any(prefix => name.StartsWith(prefix));
        }

        private static void Collect(Type type, List<Extension> found)
        {
            // Only non-public static methods declared by the type itself are looked at, so a
            // marked function that is public is not found.
            const BindingFlags Own = BindingFlags.Static | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
            foreach (var method in type.GetMethods(Own))
                if (method.GetCustomAttribute<HiddenMenuExtensionAttribute>() is { } mark)
                    found.Add(new(mark.type, mark.priority, method));
        }

        /// <summary>
        /// Keeps the priority order of the list and filters it anew each time it is run through.
        /// </summary>
        private IEnumerable<Extension> Of(HiddenMenuExtension kind) =>
            extensions.Where(each => each.type == kind);

        private IEnumerator Build()
        {
            // Distance from the top of the content to the next free place. The steps below must
            // keep their order, since each starts where the last one ended.
            float h = safeAreaTopOffset + 5;
            BuildMainContainer();
            // Hands control back before the search through the modules, so that the loading
            // overlay can show first. The later yields let the bar advance between steps.
            yield return null;
            extensions = FindExtensions();
            SetProgress(0.4f);
            yield return null;
            h += AddInformation(h);
            SetContentHeight(h, 0.5f);
            yield return null;
            h += AddControls(h);
            SetContentHeight(h, 0.7f);
            yield return null;
            // A block returns the new total height, not its own. From 500, a block that returns
            // 620 puts the next one at 620; one that fails gives null and leaves 500.
            foreach (var block in Of(HiddenMenuExtension.GUIBlock))
                h = block.Call<float>(mainContentTran, h) ?? h;
            SetContentHeight(h, 1);
            // The bar's parent is the loading overlay, so both go together.
            loadProgressRect?.Parent?.Object.Destroy();
            loadProgressRect = null;
        }

        private void BuildMainContainer()
        {
            baseObject.Add(new Picture { Color = new(0, 0.208f, 0.208f) });
            // The view keeps to the safe area at the sides but spans the full height; the top
            // inset is already part of the starting height in Build.
            var safe = Display.SafeArea;
            // The height of 1000 only serves until SetContentHeight sets the real one.
            mainContentTran = AddRectView(baseTran, 1000, out var view);
            (view.AnchorMin, view.AnchorMax) = (
                new(safe.X / Display.Width, 0),
                new(safe.Max.X / Display.Width, 1)
            );
            (view.Offset, view.ExtraSize) = (Vector2.Zero, Vector2.Zero);
            // The content is made 25 narrower about its middle, and this moves it 12.5 to the
            // left. Its left edge so stays at the view's edge, and all 25 are free on the right.
            mainContentTran.Offset = mainContentTran.Offset with { X = -rightScrollOffset / 2 };
            mainScrollRect = view.Object.Find<ScrollView>()!;
            // The overlay is a child of the view and not of the content, so it does not scroll.
            var loading = AddObject("Loading", view, out var overlay);
            loading.Add(new Picture { Color = new(0.6f, 0.6f, 0.6f, 0.7f) });
            AddObject("Progress", overlay, out var progress, new(0.1f, 0.5f, 0.2f, 0.5f), new(0, 0, 0, 70));
            progress.Object.Add(new Picture { Color = new(0.3f, 1, 0.3f) });
            loadProgressRect = progress;
        }

        private void SetProgress(float upperAnchorX)
        {
            // The bar's left end stays at 0.1 of the overlay; moving the upper anchor from 0.2
            // towards 1 makes it grow.
            if (loadProgressRect is not null)
                loadProgressRect.AnchorMax = loadProgressRect.AnchorMax with { X = upperAnchorX };
        }

        private void SetContentHeight(float h, float progress)
        {
            mainContentTran.ExtraSize = new(-rightScrollOffset, h);
            SetProgress(progress);
        }

        private float AddInformation(float h)
        {
            var text = new StringBuilder()
                .Append($"{App.Identifier}: <b>{App.Version}</b>\n")
                .Append(
                    $"{EngineInfo.Name}: <b>{EngineInfo.Version}</b> Prototype: <b>{FrameworkVersion}</b>"
                )
                .Append($"\nCore: {Environment.ProcessorCount}x{EngineInfo.ProcessorFrequency}hz ")
                .Append(
                    $"{Environment.OSVersion} RAM: {EngineInfo.SystemMemory} GPU: {EngineInfo.GraphicsMemory}\n"
                );
            // The entries append to the same builder, so what one wrote before it failed stays in
            // the text.
            foreach (var extension in Of(HiddenMenuExtension.BuildInfo))
                extension.Call(text);
            // One closing line break is dropped, as it would count as an empty line below.
            if (text.Length > 0 && text[^1] == '\n')
                text.Length--;
            // Without added entries the text has two line breaks left, so three lines and a height
            // of 90.
            float height = FixedLineHeight * (text.ToString().Count(c => c == '\n') + 1);
            var label = AddText(text.ToString(), mainContentTran, height, h);
            (label.Color, label.OutlineWidth, label.Alignment, label.FontSize) = (
                Color.White,
                2,
                Anchor.Top,
                30
            );
            return height;
        }

        private float AddControls(float h)
        {
            // The column fills the content for now; its place and height are set at the end, when
            // the number of lines is known.
            var group = AddVertical(mainContentTran).Rect;
            var first = AddHorizontal(group).Rect;
            AddButton(first, "Rate app", OpenRateAppURL);
            // The toggle starts from whether the helper is really there, so it is right when the
            // menu is opened again.
            bool hasHelper = !ServiceContainer.containerObject.Find<TestHelper>().IsMissing();
            AddToggle(first, "Test Helper", hasHelper, ToggleTestHelper);
            AddButton(first, "Clear data", Preferences.Clear);
            AddButton(first, "Close", CloseWindow);
            float total = singleControllLineHeight;

            // Seven utilities to a row on a wide display, four on a tall or square one.
            int perRow = Display.Height < Display.Width ? 7 : 4;
            UiRect? row = null;
            int inRow = 0;
            foreach (var utility in Of(HiddenMenuExtension.Utility))
            {
                // A row is opened only when a further utility needs it: nine working utilities at
                // four to a row make three rows, which add 210. A utility that fails is not
                // counted, so the next one takes its place in the row.
                if (row is null || inRow == perRow)
                {
                    row = AddHorizontal(group).Rect;
                    (inRow, total) = (0, total + singleControllLineHeight);
                }
                if (utility.Call(row))
                    inRow++;
            }
            RaiseCreateGUI(group, ref total);
            foreach (var line in Of(HiddenMenuExtension.GUILine))
                if (line.Call(group))
                    total += singleControllLineHeight;

            (group.Pivot, group.AnchorMin, group.AnchorMax) = (new(0, 1), new(0, 1), Vector2.One);
            (group.Offset, group.ExtraSize) = (new(0, -h), new(0, total));
            // The column shares its height equally, so the total must count one line height for
            // each child. Four children need 280 to get 70 each.
            return total;
        }

        /// <param name="method">The marked function.</param>
        public sealed record Extension(HiddenMenuExtension type, int priority, MethodInfo method)
        {
            /// <summary>False when it threw; the failure is logged.</summary>
            public bool Call(params object?[] arguments) => Invoke(arguments, out _);

            /// <summary>
            /// Null when the function threw or returned nothing. It has to return T itself, since a
            /// boxed int cannot be unboxed as a float.
            /// </summary>
            public T? Call<T>(params object?[] arguments)
                where T : struct => Invoke(arguments, out var result) ? (T?)result : null;

            private bool Invoke(object?[] arguments, out object? result)
            {
                try
                {
                    // No target is passed because the functions are static. Arguments that do not
                    // fit the function's parameters throw here and are logged like a failure
                    // inside it.
                    result = method.Invoke(null, arguments);
                    return true;
                }
                catch (Exception failure)
                {
                    // Reflection wraps what the function threw; the inner exception is taken so
                    // that the log shows the real cause.
                    var cause = failure is TargetInvocationException { InnerException: { } inner }
                        ? inner
                        : failure;
                    string target = $"{method.DeclaringType?.FullName}.{method.Name}";
                    Log.Failure(
                        new Exception($"Hidden menu attach {type} extension failed. Target: {target}", cause)
                    );
                    result = null;
                    return false;
                }
            }
        }
    }
}
