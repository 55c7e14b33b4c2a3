"""Makes the cut parts of a character into a skeleton or a layered model. Keys are [seconds, value], eased softly."""
import json

# Each part has a bone of its name. All hang on "Root", and the tail bends towards "TailTip".
SKELETON_ANIMATIONS = {
    "idle": {
        "Body": {"ScaleY": [[0, 1], [1, 1.018], [2, 1], [3, 1.018], [4, 1]]},
        "Head": {"Rotation": [[0, -2], [2, 2.5], [4, -2]]},
        "Eyes": {"ScaleY": [[0, 1], [2.6, 1], [2.7, 0.1], [2.82, 1]]},
        "EarLeft": {"Rotation": [[0, 0], [1.2, 2], [1.32, 10], [1.55, 0]]},
        "EarRight": {"Rotation": [[0, 2], [2.3, -4], [4, 2]]},
        "Tail": {"Rotation": [[0, -4], [1, 6], [2, -4], [3, 6], [4, -4]]},
        "ArmLeft": {"Rotation": [[0, 0], [2, -5], [4, 0]]},
        "ArmRight": {"Rotation": [[0, -1], [2, 2], [4, -1]]},
        "Lantern": {"Rotation": [[0, 6], [2, -7], [4, 6]]},
        "Glow": {
            "ScaleX": [[0, 1], [0.7, 1.12], [1.6, 0.98], [2.9, 1.15], [4, 1]],
            "ScaleY": [[0, 1], [0.7, 1.12], [1.6, 0.98], [2.9, 1.15], [4, 1]],
        },
        "TailTip": {"Rotation": [[0, -6], [0.4, -9], [1.4, 11], [2.4, -9], [3.4, 11], [4, -6]]},
    },
    "wave": {
        "ArmLeft": {"Rotation": [[0, 0], [0.25, -78], [0.5, -48], [0.75, -78], [1, -48], [1.25, -78], [1.7, 0]]},
        "Head": {"Rotation": [[0, -2], [0.35, -8], [1.2, -7], [1.7, -2]]},
        "Mouth": {"ScaleY": [[0, 1], [0.2, 1.45], [0.35, 0.8], [0.55, 1.6], [1, 1]]},
    },
    "hop": {
        "Root": {
            "Y": [[0, 0], [0.18, 0], [0.44, 56], [0.68, 0], [1.2, 0]],
            "ScaleY": [[0, 1], [0.18, 0.9], [0.36, 1.06], [0.66, 1], [0.76, 0.92], [1, 1]],
        },
        "EarLeft": {"Rotation": [[0, 0], [0.36, 16], [0.66, -6], [0.84, 10], [1.2, 0]]},
        "EarRight": {"Rotation": [[0, 2], [0.36, -16], [0.66, 6], [0.84, -10], [1.2, 2]]},
        "Lantern": {"Rotation": [[0, 6], [0.4, -16], [0.8, 18], [1.2, 6]]},
    },
    "wag": {
        "Tail": {"Rotation": [[0, 0], [0.15, 14], [0.35, -10], [0.55, 14], [0.75, -10], [1, 0]]},
        "TailTip": {"Rotation": [[0, 0], [0.22, 22], [0.42, -20], [0.62, 22], [0.82, -20], [1, 0]]},
        "Eyes": {"ScaleY": [[0, 1], [0.1, 0.25], [0.85, 0.25], [1, 1]]},
    },
    "dizzy": {
        "Head": {"Rotation": [[0, 0], [0.3, 12], [0.7, -12], [1.1, 9], [1.5, -6], [1.8, 0]]},
        "Eyes": {"ScaleY": [[0, 1], [0.1, 0.15], [1.6, 0.15], [1.8, 1]]},
        "Mouth": {"ScaleY": [[0, 1], [0.2, 1.6], [1.5, 1.4], [1.8, 1]]},
    },
}

PARAMETERS = [["turn", -1, 0, 1], ["nod", -1, 0, 1], ["puff", 0, 0, 1], ["sway", -1, 0, 1], ["breath", 0, 0, 1],
              ["blink", 0, 0, 1], ["talk", 0, 0, 1], ["wave", 0, 0, 1], ["droop", 0, 0, 1]]

LAYERED_ANIMATIONS = {
    "idle": {
        "breath": [[0, 0], [1.1, 1], [2.2, 0], [3.3, 1], [4.4, 0]],
        "blink": [[1.5, 0], [1.6, 1], [1.72, 0]],
        "droop": [[0, 0], [2.6, 0.15], [3, 0.4], [3.5, 0]],
    },
    "greet": {
        "wave": [[0, 0], [0.25, 1], [0.5, 0.6], [0.75, 1], [1, 0.6], [1.4, 0]],
        "talk": [[0, 0], [0.2, 1], [0.4, 0.2], [0.6, 1], [1, 0]],
    },
    "giggle": {
        "blink": [[0, 0], [0.1, 0.85], [0.9, 0.85], [1.1, 0]],
        "talk": [[0, 0], [0.15, 1], [0.3, 0.3], [0.45, 1], [0.6, 0.3], [0.75, 1], [1.1, 0]],
        "droop": [[0, 0], [0.25, 1], [0.8, 0.8], [1.1, 0]],
    },
}


def up_to(**shape):
    return [{"At": 0}, {"At": 1, **shape}]


def either_way(move=(0, 0), turn=0):
    return [{"At": side, "Move": [side * move[0], side * move[1]], "Rotation": side * turn} for side in (-1, 1)]


def bend(reach, columns=1, rows=4):
    """Offsets that curve a grid sideways, the more the higher up."""
    return [[round(reach * (row / rows) ** 2), 0] for row in range(rows + 1) for _ in range(columns + 1)]


def ear(outward):
    return {"Grid": [1, 4], "Shapes": {
        "sway": [{"At": side, "Offsets": bend(side * 44)} for side in (-1, 1)],
        "droop": up_to(Rotation=-outward * 20, Offsets=bend(outward * 26)),
        "turn": either_way(move=(-7, 0)),
        "puff": up_to(Rotation=-outward * 12)}}


FACE = {"turn": either_way(move=(20, 0)), "nod": either_way(move=(0, 13))}

LAYERS = {
    "Body": {"Shapes": {"breath": up_to(Scale=[0.99, 1.025]), "puff": up_to(Scale=[1.35, 1.15]),
                        "turn": either_way(turn=-4), "sway": either_way(turn=-4)}},
    "Head": {"Shapes": {"turn": either_way(move=(7, 0), turn=-6), "nod": either_way(move=(0, 5))}},
    "Eyes": {"Shapes": {**FACE, "blink": up_to(Scale=[1, 0.1]), "puff": up_to(Scale=[1, 1.25])}},
    "Mouth": {"Shapes": {**FACE, "talk": up_to(Scale=[1.1, 1.6])}},
    "EarLeft": ear(-1),
    "EarRight": ear(1),
    "ArmLeft": {"Shapes": {"wave": up_to(Rotation=-80), "puff": up_to(Rotation=-25)}},
    "Lantern": {"Shapes": {"sway": either_way(turn=30), "breath": up_to(Rotation=-5)}},
    "Glow": {"Shapes": {"breath": up_to(Scale=[1.12, 1.12], Opacity=0.8)}},
}


def eased(curves):
    return {name: [[*key, "SineInOut"] for key in keys] for name, keys in curves.items()}


def skeleton(parts):
    """A part is its Name, Parent, Position in the parent, Sprite, Size and Pivot."""
    bones, slots = [{"Name": "Root"}], []
    for part in parts:
        name = part["Name"]
        picture = {key: part[key] for key in ("Sprite", "Size", "Pivot")}
        bones.append({"Name": name, "Parent": part["Parent"] or "Root", "Position": part["Position"]})
        if name == "Tail":
            middle = [round((0.5 - pivot) * size) for pivot, size in zip(part["Pivot"], part["Size"])]
            bones.append({"Name": "TailTip", "Parent": name, "Position": middle})
            weights = [{name: 4 - tip, "TailTip": tip} for tip in (0, 0, 2, 3, 4) for _ in range(2)]
            picture |= {"Grid": [1, 4], "Weights": weights}
        slots.append({"Name": name, "Bone": name, "Attachments": [picture]})
    animations = [{"Name": name, "Bones": {bone: eased(curves) for bone, curves in moved.items()}}
                  for name, moved in SKELETON_ANIMATIONS.items()]
    return outline({"Bones": bones, "Slots": slots, "Animations": animations})


def layered(parts):
    return outline({
        "Parameters": PARAMETERS,
        "Drawables": [part | LAYERS.get(part["Name"], {}) for part in parts],
        "Animations": [{"Name": name, "Parameters": eased(curves)} for name, curves in LAYERED_ANIMATIONS.items()]})


def outline(asset):
    """JSON with one item of each list on a line."""
    lists = (f'  "{key}": [\n' + ",\n".join(f"    {json.dumps(item)}" for item in items) + "]"
             for key, items in asset.items())
    return "{\n" + ",\n".join(lists) + "}\n"
