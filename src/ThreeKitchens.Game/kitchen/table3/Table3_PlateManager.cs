using ThreeKitchens.Engine;

namespace ThreeKitchens.Game.kitchen.table3;

/// <summary>
/// The street kitchen's plates. A fried empanada fills a batch of free empanada plates at once: one per fryer upgrade
/// bought and one more, and never more than are free.
/// </summary>
public class Table3_PlateManager : PlateManager
{
    /// <summary>The copies of a fried empanada waiting to be placed.</summary>
    public List<GameObject> empanadas = new();

    public override void placeCookingItemInPlate(GameObject item)
    {
        if (item.GetComponent<Table3_Empanada>() != null) placeEmpanadaInPlate(item);
        else base.placeCookingItemInPlate(item);
    }

    public override void placeEmpanadaInPlate(GameObject Empanada)
    {
        var free = plates.OfType<Table3_EmpanadaPlate>().Where(takesEmpanada).ToList();
        if (free.Count == 0) return;
        var fryer = Empanada.GetComponent<CookingItem>()?.occupiesStove;
        int batch = Math.Min(free.Count, (fryer?.unlockedNumber ?? 0) + 1);
        for (int i = 0; i < batch; i++) empanadas.Add(Instantiate(Empanada, transform.position));
        Destroy(Empanada);

        foreach (var plate in free)
        {
            if (empanadas.Count == 0) break;
            var step = Table3Stations.empanadaPlateStep(currentLevel);
            if (step != null) ITutorialGuide.current?.sendIDForTutorial(step);
            var copy = empanadas[0];
            empanadas.RemoveAt(0);
            plate.placeMainItemInPlate(copy);
        }
    }

    private static bool takesEmpanada(Table3_EmpanadaPlate plate) => !plate.isLocked && !plate.isMainItemPlaced;
}
