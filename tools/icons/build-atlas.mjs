// Rasterises the game's icons (icons.json beside this script) into the atlas the window ships:
// src/Quorvel.Desktop/assets/icons/atlas.png and its index atlas.json. Run once after changing icons.json:
//   cd tools/icons && npm install && node build-atlas.mjs
// The icons come from the Game Icons collection (CC BY 3.0), as the npm package @iconify-json/game-icons.
import { readFileSync, writeFileSync, mkdirSync } from "node:fs";
import { dirname, join } from "node:path";
import { fileURLToPath } from "node:url";
import { Resvg } from "@resvg/resvg-js";

/**
 * Paths start from the script's own folder, so the result does not depend on the directory it is
 * run from.
 */
const here = dirname(fileURLToPath(import.meta.url));
const out = join(here, "..", "..", "src", "Quorvel.Desktop", "assets", "icons");
const set = JSON.parse(readFileSync(join(here, "node_modules", "@iconify-json", "game-icons", "icons.json"), "utf8"));
const wanted = JSON.parse(readFileSync(join(here, "icons.json"), "utf8"));

const cell = 128;
const pad = 8;
/**
 * A tile names its colour by palette key, while a glyph is plain white. The order here decides the
 * cell each icon gets.
 */
const entries = [
  ...Object.entries(wanted.tiles).map(([name, [icon, colour]]) => ({ name, icon, fill: wanted.palette[colour], tile: true })),
  ...Object.entries(wanted.glyphs).map(([name, icon]) => ({ name, icon, fill: "#ffffff", tile: false })),
];

/**
 * Gathers all problems before exiting, so one run reports them together and nothing has been
 * written yet.
 */
const problems = [];
for (const e of entries) {
  if (!set.icons[e.icon]) problems.push(`${e.name}: no icon named ${e.icon}`);
  if (!e.fill) problems.push(`${e.name}: no colour in the palette`);
}
if (problems.length) {
  console.error(problems.join("\n"));
  process.exit(1);
}

/**
 * Keeps the sheet nearly square: 10 icons give 4 columns and 3 rows, so 512 by 384 pixels.
 */
const columns = Math.ceil(Math.sqrt(entries.length));
const rows = Math.ceil(entries.length / columns);
const width = columns * cell;
const height = rows * cell;
const size = set.width ?? 512;
/**
 * Leaves the padding free on both sides: 128 - 16 = 112 pixels, a scale of 0.21875 for a 512-unit
 * icon.
 */
const scale = (cell - 2 * pad) / size;

const index = {};
let svg = `<svg xmlns="http://www.w3.org/2000/svg" width="${width}" height="${height}">`;
// Fills row by row: with 4 columns, entry 5 lands at x 128, y 128. The index stores the cell's
// corner, with the padding inside it.
entries.forEach((e, i) => {
  const x = (i % columns) * cell;
  const y = Math.floor(i / columns) * cell;
  const body = set.icons[e.icon].body.replaceAll("currentColor", e.fill);
  svg += `<g transform="translate(${x + pad} ${y + pad}) scale(${scale})">${body}</g>`;
  index[e.name] = { x, y, tile: e.tile, icon: e.icon };
});
svg += "</svg>";

/**
 * Rendering at the original size keeps one SVG unit to one pixel, which the coordinates in the
 * index rely on.
 */
const png = new Resvg(svg, { fitTo: { mode: "original" } }).render().asPng();
mkdirSync(out, { recursive: true });
writeFileSync(join(out, "atlas.png"), png);
/**
 * Sorts only the index by name; the positions in the picture stay as assigned.
 */
const sorted = Object.fromEntries(Object.entries(index).sort(([a], [b]) => (a < b ? -1 : a > b ? 1 : 0)));
writeFileSync(join(out, "atlas.json"), JSON.stringify({
  _note: "Written by tools/icons/build-atlas.mjs; icons of the Game Icons collection (game-icons.net), CC BY 3.0.",
  cell, width, height, sprites: sorted,
}, null, 1) + "\n");
console.log(`${entries.length} icons in ${width}x${height}, ${png.length} bytes`);
