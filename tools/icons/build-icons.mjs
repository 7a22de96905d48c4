// Rasterises the game's icons (icons.json beside this script) into the pictures the window ships: one PNG
// per icon in src/Quorvel.Desktop/assets/icons and their index index.json. The window loads an icon the
// first time it is drawn, so each is a file of its own. Run once after changing icons.json:
//   cd tools/icons && npm install && node build-icons.mjs
// The icons come from the Game Icons collection (CC BY 3.0), as the npm package @iconify-json/game-icons.
import { readFileSync, writeFileSync, mkdirSync, readdirSync, rmSync } from "node:fs";
import { dirname, join } from "node:path";
import { fileURLToPath } from "node:url";
import { Resvg } from "@resvg/resvg-js";

const here = dirname(fileURLToPath(import.meta.url));
const out = join(here, "..", "..", "src", "Quorvel.Desktop", "assets", "icons");
const set = JSON.parse(readFileSync(join(here, "node_modules", "@iconify-json", "game-icons", "icons.json"), "utf8"));
const wanted = JSON.parse(readFileSync(join(here, "icons.json"), "utf8"));

const cell = 128;
const pad = 8;
const entries = [
  ...Object.entries(wanted.tiles).map(([name, [icon, colour]]) => ({ name, icon, fill: wanted.palette[colour], tile: true })),
  ...Object.entries(wanted.glyphs).map(([name, icon]) => ({ name, icon, fill: "#ffffff", tile: false })),
];

const problems = [];
for (const e of entries) {
  if (!set.icons[e.icon]) problems.push(`${e.name}: no icon named ${e.icon}`);
  if (!e.fill) problems.push(`${e.name}: no colour in the palette`);
  // The name is the file's name, so it stays a plain one on every system.
  if (!/^[a-z0-9_]+$/.test(e.name)) problems.push(`${e.name}: a name of lower-case letters, digits and _ only`);
}
if (problems.length) {
  console.error(problems.join("\n"));
  process.exit(1);
}

const size = set.width ?? 512;
const scale = (cell - 2 * pad) / size;

mkdirSync(out, { recursive: true });
// Pictures of icons no longer listed would ship unused.
for (const file of readdirSync(out)) if (file.endsWith(".png")) rmSync(join(out, file));

const index = {};
let bytes = 0;
for (const e of entries) {
  const body = set.icons[e.icon].body.replaceAll("currentColor", e.fill);
  const svg = `<svg xmlns="http://www.w3.org/2000/svg" width="${cell}" height="${cell}">`
    + `<g transform="translate(${pad} ${pad}) scale(${scale})">${body}</g></svg>`;
  const png = new Resvg(svg, { fitTo: { mode: "original" } }).render().asPng();
  const file = `${e.name}.png`;
  writeFileSync(join(out, file), png);
  bytes += png.length;
  index[e.name] = { file, tile: e.tile, icon: e.icon };
}
const sorted = Object.fromEntries(Object.entries(index).sort(([a], [b]) => (a < b ? -1 : a > b ? 1 : 0)));
writeFileSync(join(out, "index.json"), JSON.stringify({
  _note: "Written by tools/icons/build-icons.mjs; icons of the Game Icons collection (game-icons.net), CC BY 3.0.",
  cell, sprites: sorted,
}, null, 1) + "\n");
console.log(`${entries.length} icons of ${cell}x${cell}, ${bytes} bytes`);
