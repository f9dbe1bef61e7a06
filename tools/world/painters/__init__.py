"""Every drawing of the catalogue, one module per family of objects; importing this registers them all."""
from . import (study_common, study_doors, study_clock, study_furniture, study_hearth, study_papers,  # noqa: F401
               workshop_common, workshop_automaton, workshop_machines, workshop_doors, workshop_floor,
               workshop_furniture, workshop_papers,
               observatory_common, observatory_dome, observatory_orrery, observatory_telescope,
               observatory_furniture, observatory_desk,
               items_common, items_keys, items_tools, items_lights, dials)
