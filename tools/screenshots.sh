#!/usr/bin/env bash
# Photographs every screen of the game in the four languages, walking tools/tour.txt once per language in
# the real window under Xvfb, each on a fresh data folder.
# Usage: tools/screenshots.sh [OUT_DIR] [LANGS]   (LANGS: ids, default "0 1 2 3": English, Spanish,
#        Brazilian Portuguese, Finnish). Pictures go to OUT_DIR/LANG/NN_name.png (default OUT_DIR: shots).
set -euo pipefail
repo="$(cd "$(dirname "$0")/.." && pwd)"
out="$(realpath -m "${1:-shots}")"
langs="${2:-0 1 2 3}"
names=(en es pt-BR fi)
tour="$repo/tools/tour.txt"

dotnet build "$repo/src/Quorvel.Desktop" -c Release -v quiet -nologo >/dev/null
exe="$(find "$repo/src/Quorvel.Desktop/bin/Release" -name Quorvel.dll | head -1)"

pids=()
for lang in $langs; do
  dir="$out/${names[$lang]}"
  data="$(mktemp -d)"
  rm -rf "$dir"; mkdir -p "$dir"
  # A first start in the language: the tour photographs the agreement before accepting it.
  printf '{"ints":{"locale_id":%s}}' "$lang" > "$data/quorvel_settings.json"
  ( code=0
    QUORVEL_DATA_DIR="$data" timeout 1500 xvfb-run -a -s "-screen 0 1280x720x24" \
      dotnet "$exe" --data-dir "$data" --tour "$tour" --shots "$dir" >"$dir/run.log" 2>&1 || code=$?
    echo "${names[$lang]}: exit $code, $(find "$dir" -name '*.png' | wc -l) pictures"
    rm -rf "$data"
    exit $code ) &
  pids+=($!)
done
status=0
for pid in "${pids[@]}"; do wait "$pid" || status=1; done
grep -h "tour:" "$out"/*/run.log || true
exit $status
