"""Cuts the hand-drawn SVG sheets into sprites."""
import json
import re

import rigs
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
    cut_character("Ember", rigs.skeleton)
    cut_character("Pip", rigs.skeleton, rigs.layered)


def cut_character(name, *kinds):
    """Each top group is a part, from back to front, that turns about data-pivot and moves with data-parent."""
    sheet = load(f"{name.lower()}.svg")
    definitions, parts = split(sheet)
    bundle = f"prefab/{name.lower()}.asset"
    boxes = {}
    for part in parts:
        body = definitions + markup([part])
        boxes[part] = bounds(body, sheet.get("viewBox").split())
        save(f"{bundle}/{name}.atlas/{part.get('id')}.png", body, boxes[part])

    joints = {part.get("id", ""): [int(number) for number in part.get("data-pivot").split()]
              for part in [sheet, *parts]}

    def describe(part):
        own, parent = part.get("id"), part.get("data-parent", "")
        (x, y), (parent_x, parent_y), (left, top, width, height) = joints[own], joints[parent], boxes[part]
        return {"Name": own, "Parent": parent, "Position": [x - parent_x, parent_y - y], "Sprite": f"{name}/{own}",
                "Size": [width, height], "Pivot": [round((x - left) / width, 4), round((top + height - y) / height, 4)]}

    for kind in kinds:
        target(f"{bundle}/{name}.{kind.__name__}.json").write_text(
            f"// Written by art/make.py from {name.lower()}.svg and rigs.py.\n{kind(list(map(describe, parts)))}")


def bounds(body, page):
    """The box around what a drawing covers, with a clear unit on each side."""
    found = run("convert", "png:-", "-alpha", "extract", "-format", "%@", "info:", data=rasterise(body, page, 1))
    width, height, x, y = map(int, re.findall(rb"\d+", found))
    return int(page[0]) + x - 1, int(page[1]) + y - 1, width + 2, height + 2
