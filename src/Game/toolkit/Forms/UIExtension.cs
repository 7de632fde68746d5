namespace Velmor;

/// <summary>Opens, finds and closes forms by their ids in the form table. An id without a row is a form that is never open.</summary>
public static partial class UIExtension
{
    // Forms are looked up every frame, so their paths are put together only once.
    private static readonly Dictionary<string, string> s_AssetPaths = [];

    extension(FormService forms)
    {
        /// <summary>The serial id of the form, which opens on a later frame; none if it is single and already on its way or open.</summary>
        public int? OpenForm(int uiFormId, object? userData = null)
        {
            if (Table<DRUIForm>.Row(uiFormId) is not { } row)
                return null;

            string asset = AssetOf(row);
            if (!row.AllowMultiInstance && (forms.IsLoadingUIForm(asset) || forms.GetUIForm(asset) != null))
                return null;

            return forms.OpenUIForm(asset, row.UIGroupName, row.PauseCoveredUIForm, userData);
        }

        /// <summary>Whether the form is open in a group or, without one, in any.</summary>
        public bool HasForm(int uiFormId, string? uiGroupName = null) =>
            Table<DRUIForm>.Row(uiFormId) is { } row && forms.GetUIForm(AssetOf(row), uiGroupName) != null;

        public bool IsLoadingForm(int uiFormId) => Table<DRUIForm>.Row(uiFormId) is { } row && forms.IsLoadingUIForm(AssetOf(row));

        public CanvasForm? GetForm(int uiFormId) =>
            Table<DRUIForm>.Row(uiFormId) is { } row ? forms.GetUIForm(AssetOf(row), row.UIGroupName) as CanvasForm : null;

        public void CloseForm(int uiFormId)
        {
            if (forms.GetForm(uiFormId) is { } form)
                forms.CloseForm(form);
        }

        public void CloseForm(CanvasForm form) => forms.CloseUIForm(form);

        public bool IsForm(FormClosedEventArgs closeEvent, int formId) => IsAssetOf(closeEvent.AssetName, formId);

        public bool IsForm(FormLogic form, int formId) => IsAssetOf(form.AssetName, formId);

        /// <summary>Makes every open form transparent, or opaque again.</summary>
        public void HideAll(bool v)
        {
            foreach (FormLogic form in forms.OpenForms)
                form.Owner.Get<UiGroup>()?.Alpha = v ? 0f : 1f;
        }

        /// <summary>Asks the player; while forms are not available yet, the answer is yes at once.</summary>
        public void OpenDialog(DialogParams dialogParams)
        {
            if (GameInstance.Procedure.CurrentProcedure is ProcedureBase { UseNativeDialog: true })
                dialogParams.OnClickConfirm?.Invoke(dialogParams.UserData);
            else
                forms.OpenUIForm(Constant.DialogForm, Constant.DialogFormGroup, pauseCovered: true, dialogParams);
        }
    }

    private static bool IsAssetOf(string asset, int formId) => Table<DRUIForm>.Row(formId) is { } row && asset == AssetOf(row);

    private static string AssetOf(DRUIForm row) =>
        s_AssetPaths.TryGetValue(row.AssetName, out string? path)
            ? path
            : s_AssetPaths[row.AssetName] = AssetUtility.GetUIFormAsset(row.AssetName);
}
