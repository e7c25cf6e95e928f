namespace Hornabbles.Services;

/// <summary>The desktop's purchase service: a sheet to buy or cancel on, which charges nothing and says so.</summary>
public sealed class PracticeStore : Component, IPurchaseService
{
    IStoreListener? listener;

    public void Initialise(IReadOnlyList<(string Id, ProductType Type)> products, IStoreListener storeListener)
    {
        listener = storeListener;
        var prices = Settings.Get<Dictionary<string, decimal>>("prices") ?? [];
        var available =
            from product in products
            let name = VordaStoreManager.NameOf(product.Id)
            where prices.ContainsKey(name)
            let title = LanguageWizard.GetStoreText(VordaStoreManager.TextKey(name))
            select new Product(product.Id, product.Type, title, prices[name], "USD");
        // Not at once: what the listener saves must come after the first-run wipe.
        Delay(0, () => listener.OnInitialized([.. available]));
    }

    public void Buy(Product product)
    {
        var key = VordaStoreManager.TextKey(VordaStoreManager.NameOf(product.Id));
        Dialogs.Show(LanguageWizard.GetStoreText(key),
            Kit.Column(10,
                Dialogs.Paragraph(LanguageWizard.GetStoreText($"{key}_desc")),
                Kit.Slot(520, 140, Kit.Text(product.PriceText, 460, 110, 76)),
                Dialogs.Paragraph(Wording.For("PracticeStore"))),
            new Answer(Wording.For("Cancel"), () => listener?.OnPurchaseFailed(product, "UserCancelled")),
            new Answer(LanguageWizard.GetGameText(Game.rowIds.General_Buy), () => listener?.ProcessPurchase(product)));
    }
}
