#!/usr/bin/env python3
"""Writes the survivor's portraits: two sets of 45 faces (masculine and feminine), each a short list of
features that the game's window paints. Run again after changing a palette below; commit what it writes
(src/Quorvel.Game/content/presentation/portraits.json). Fixed seeds, so a run always gives the same faces.
"""
import json
import os
import random

HERE = os.path.dirname(os.path.abspath(__file__))
OUT = os.path.join(os.path.dirname(os.path.dirname(HERE)), "src", "Quorvel.Game", "content", "presentation", "portraits.json")
COUNT = 45

SKIN = ["#F6D7C3", "#EBC3A4", "#E0AC86", "#C98F69", "#A8714E", "#8A5A3C", "#6B4430", "#F2C9A0", "#D9A27A"]
HAIR = ["#1E1A18", "#3B2A20", "#5A3A24", "#7A4E2D", "#A06A3C", "#C89A5B", "#E0C48A", "#8C8C8C", "#C9C9C9", "#7A2E1E", "#B5522B"]
EYES = ["#3A2A1E", "#5B3B22", "#2F5F8A", "#3E6B45", "#6B6B6B", "#7A5A2E"]
SHIRT = ["#2E4A62", "#5A3A2A", "#3E5A3A", "#7A2E2E", "#4A4A58", "#8A6A2E", "#2E5E5E", "#5E4A7A", "#6A7A3A", "#A0522D"]
BACK = ["#2F3B48", "#34465A", "#3A4A3C", "#4A3E36", "#3C3A4E", "#2E4446"]

# Hair styles the window knows: 0 bald, 1 buzz, 2 short, 3 side part, 4 curly, 5 long, 6 bun, 7 ponytail, 8 bob, 9 cap.
MASCULINE_HAIR = [0, 1, 2, 2, 3, 3, 4, 9, 5]
FEMININE_HAIR = [5, 5, 6, 7, 7, 8, 8, 4, 2, 9]


def faces(seed, styles, feminine):
    rng = random.Random(seed)
    out = []
    for i in range(COUNT):
        hair_style = styles[i % len(styles)] if i < len(styles) else rng.choice(styles)
        grey = rng.random() < 0.12
        out.append({
            "skin": SKIN[(i * 4 + rng.randrange(3)) % len(SKIN)],
            "hair": rng.choice(HAIR[7:9]) if grey else rng.choice(HAIR[:7] + HAIR[9:]),
            "hairStyle": hair_style,
            "eyes": rng.choice(EYES),
            "shirt": SHIRT[(i * 3 + rng.randrange(2)) % len(SHIRT)],
            "background": BACK[i % len(BACK)],
            # 0 none, 1 stubble, 2 moustache, 3 full beard.
            "beard": 0 if feminine else rng.choice([0, 0, 1, 1, 2, 3, 3]),
            "glasses": rng.random() < 0.2,
            "faceWidth": round(rng.uniform(0.88, 1.02) if feminine else rng.uniform(0.94, 1.1), 2),
            "browWeight": round(rng.uniform(0.6, 0.9) if feminine else rng.uniform(0.9, 1.4), 2),
            "smile": round(rng.uniform(-0.2, 1.0), 2),
            "lips": feminine and rng.random() < 0.7,
        })
    return out


def main():
    data = {
        "_note": "The survivor's portraits, drawn by the window from these features; written by tools/portraits/make_portraits.py. "
                 "Style 1 (masculine) and style 2 (feminine) hold the same number of faces; a portrait number is an index into its style's list.",
        "masculine": faces(1801, MASCULINE_HAIR, feminine=False),
        "feminine": faces(2902, FEMININE_HAIR, feminine=True),
    }
    with open(OUT, "w", encoding="utf-8") as f:
        json.dump(data, f, indent=1)
        f.write("\n")


if __name__ == "__main__":
    main()
