#!/usr/bin/env bash
# Frame rate of scenes in the window while each is played with its own play script (the tests'
# scripts folders; the "-win" one where there is one). Prints one line per scene and build: fps,
# the mean draw and present costs (ms), the longest frame and the triangles a frame, from
# --verbose, and the machine's load before the scene. Several builds (APP_DIR,APP_DIR...) are run
# in turns, scene by scene, so they see the same machine.
# Usage: bench/scene-fps.sh APP_DIR[,APP_DIR...] [WxH] [SECONDS] [SCENE...]
#   (needs xvfb-run; default 540x960, 10 s, every scene; build with
#    dotnet build src/PocketArcade -c Release -o DIR)
set -euo pipefail
cd "$(dirname "$0")/.."
IFS=, read -ra apps <<<"$1"
size="${2:-540x960}"; secs="${3:-10}"; shift $(( $# < 3 ? $# : 3 ))
scenes=("$@")
[ ${#scenes[@]} -gt 0 ] || mapfile -t scenes < <("${apps[0]}/pocket-arcade" --list | awk '$2 == "built" && $1 != "boot" { print $1 }')
for s in "${scenes[@]}"; do
  script="$(ls tests/PocketArcade.Game.Tests/*/scripts/"$s"-win.txt 2>/dev/null | head -1 || true)"
  [ -n "$script" ] || script="$(ls tests/PocketArcade.Game.Tests/*/scripts/"$s"-*.txt 2>/dev/null | head -1 || true)"
  [ -n "$script" ] || script="$(ls tests/PocketArcade.Game.Tests/"$s"/*.script 2>/dev/null | head -1 || true)"
  for app in "${apps[@]}"; do
    load="$(cut -d' ' -f1 /proc/loadavg)"
    data="$(mktemp -d)"
    line="$(xvfb-run -a -s "-screen 0 1080x1920x24" "$app/pocket-arcade" --scene "$s" --window "$size" --seconds "$secs" \
      ${script:+--script "$script"} --data "$data" --mute --verbose 2>&1 | grep ' fps;' || echo 'no figures')"
    rm -rf "$data"
    printf '%-10s %-24s load %5s  %s\n' "$s" "$(basename "$app")" "$load" "$(sed -E 's/.* frames at ([0-9.]+) fps.*draw ([0-9.]+) \/ ([0-9.]+) ms, present ([0-9.]+).*longest frame ([0-9.]+) ms( \([^)]*\))?(; ([0-9.]+k) triangles)?.*/\1 fps  draw \2 (p99 \3)  present \4  longest \5  \8/' <<<"$line")"
  done
done
