#!/usr/bin/env bash
# Frame rate of scenes in the window while each is played with its own play script (the tests'
# scripts folders; the "-win" one where there is one). Prints one line per scene: fps, the mean
# draw and present costs (ms), the longest frame and the triangles a frame, from --verbose.
# Usage: bench/scene-fps.sh APP_DIR [WxH] [SECONDS] [SCENE...]   (needs xvfb-run; default 540x960, 10 s, every scene)
set -euo pipefail
cd "$(dirname "$0")/.."
app="$1"; size="${2:-540x960}"; secs="${3:-10}"; shift $(( $# < 3 ? $# : 3 ))
scenes=("$@")
[ ${#scenes[@]} -gt 0 ] || mapfile -t scenes < <("$app/pocket-arcade" --list | awk '{ print $1 }' | grep -v '^boot$')
for s in "${scenes[@]}"; do
  script="$(ls tests/PocketArcade.Game.Tests/*/scripts/"$s"-win.txt 2>/dev/null | head -1 || true)"
  [ -n "$script" ] || script="$(ls tests/PocketArcade.Game.Tests/*/scripts/"$s"-*.txt 2>/dev/null | head -1 || true)"
  [ -n "$script" ] || script="$(ls tests/PocketArcade.Game.Tests/"$s"/*.script 2>/dev/null | head -1 || true)"
  data="$(mktemp -d)"
  line="$(xvfb-run -a -s "-screen 0 1080x1920x24" "$app/pocket-arcade" --scene "$s" --window "$size" --seconds "$secs" \
    ${script:+--script "$script"} --data "$data" --mute --verbose 2>&1 | grep ' fps;' || echo 'no figures')"
  rm -rf "$data"
  printf '%-10s %s\n' "$s" "$(sed -E 's/.* frames at ([0-9.]+) fps.*draw ([0-9.]+) \/ ([0-9.]+) ms, present ([0-9.]+).*longest frame ([0-9.]+) ms(; ([0-9.]+k) triangles)?.*/\1 fps  draw \2 (p99 \3)  present \4  longest \5  \7/' <<<"$line")"
done
