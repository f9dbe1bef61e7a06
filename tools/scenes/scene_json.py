"""The shape of one scene object in a scene file, shared by the scene generators."""


def obj(name, x=0, y=0, w=0, h=0, components=None, children=None, active=True, land=None):
    """An object; position and size only when set, "active" only when false."""
    o = {"name": name}
    if x or y or w or h:
        o.update({"x": x, "y": y, "w": w, "h": h})
    if land:
        o["land"] = list(land)
    if not active:
        o["active"] = False
    if components:
        o["components"] = components
    if children:
        o["children"] = children
    return o
