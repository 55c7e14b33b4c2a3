"""Cuts the hand-drawn SVG sheets into sprites."""
import json
import re

from render import SCALE, load, markup, rasterise, run, save, target


def split(sheet):
    """The sheet's own definitions as markup, and its drawings."""
    return markup(sheet.findall("{*}defs")), [element for element in sheet if element.get("id")]


def cut_kit():
    """Each inner <svg> is a sprite; data-border (left, bottom, right, top) makes it a sliced one."""
    for sheet in ("kit.svg", "icons.svg"):
        definitions, sprites = split(load(sheet))
        for sprite in sprites:
            path = f"atalas/kit.asset/Kit.atlas/{sprite.get('id')}"
            save(f"{path}.png", definitions + markup(sprite), (0, 0, sprite.get("width"), sprite.get("height")))
            if border := sprite.get("data-border"):
                settings = {"Border": [int(side) * SCALE for side in border.split()], "PixelsPerUnit": 100 * SCALE}
                target(f"{path}.import.json").write_text(json.dumps(settings) + "\n")


def cut_characters():
    for name in ("Ember", "Pip"):
        cut_character(name)


def cut_character(name):
    """Each top group is a part, from back to front, that turns about data-pivot and moves with data-parent."""
    sheet = load(f"{name.lower()}.svg")
    definitions, parts = split(sheet)
    bundle = f"prefab/{name.lower()}.asset"
    boxes = {}
    for part in parts:
        body = definitions + markup([part])
        boxes[part] = bounds(body, sheet.get("viewBox").split())
        save(f"{bundle}/{name}.atlas/{part.get('id')}.png", body, boxes[part])

    def joint(part, origin):
        x, y = map(int, part.get("data-pivot").split())
        children = []
        for other in parts:
            if other is part:
                left, top, width, height = boxes[part]
                image = {"Sprite": f"{name}/{part.get('id')}", "IsRaycastTarget": False}
                children.append({"name": "Art", "rect": [left + width / 2 - x, y - top - height / 2, width, height],
                                 "components": {"Image": image}})
            elif other.get("data-parent") == part.get("id"):
                children.append(joint(other, (x, y)))
        return {"name": part.get("id"), "rect": [x - origin[0], origin[1] - y, 0, 0], "children": children}

    ground = [int(number) for number in sheet.get("data-pivot").split()]
    puppet = {"rect": [0, 0], "children": [joint(part, ground) for part in parts if not part.get("data-parent")]}
    target(f"{bundle}/Puppet.template.json").write_text(
        f"// Written by art/make.py from {name.lower()}.svg.\n{outline(puppet)}\n")


def bounds(body, page):
    """The box around what a drawing covers, with a clear unit on each side."""
    found = run("convert", "png:-", "-alpha", "extract", "-format", "%@", "info:", data=rasterise(body, page, 1))
    width, height, x, y = map(int, re.findall(rb"\d+", found))
    return int(page[0]) + x - 1, int(page[1]) + y - 1, width + 2, height + 2


def outline(node, indent=""):
    """JSON with one object of the tree on each line."""
    line = indent + json.dumps({key: value for key, value in node.items() if key != "children"})
    if "children" not in node:
        return line
    children = ",\n".join(outline(child, indent + "  ") for child in node["children"])
    return f'{line[:-1]}, "children": [\n{children}]}}'
