#!/usr/bin/env bash
# Makes the tutorial pages' films and pictures by playing the stages in content/stages/lessons.
# Usage: tools/lessons/film.sh [LESSON...]. Needs a built game, ImageMagick and img2webp.
# Film a new lesson before config/tutorials.yaml names its file: the game does not start with one missing.
set -euo pipefail
cd "$(dirname "$0")/../.."

game=src/Quenvar.Desktop/bin/Debug/net10.0/quenvar
lessons=("$@")
if [ $# -eq 0 ]; then
  mapfile -t lessons < <(basename -s .yaml content/stages/lessons/*.yaml)
fi
mkdir -p content/images/lessons content/video/lessons

for lesson in "${lessons[@]}"; do
  data=$(mktemp -d)
  SDL_VIDEO_DRIVER=offscreen SDL_AUDIO_DRIVER=dummy "$game" --data-dir "$data" --scene "stages/lessons/$lesson" --frames 3000
  frames=("$data"/frame-*.png)
  mogrify -resize '736x414!' "${frames[@]}"
  if [ ${#frames[@]} -eq 1 ]; then
    convert "${frames[0]}" -quality 85 "content/images/lessons/$lesson.webp"
  else
    # The last frame is held, so that the result can be read before the film starts again.
    img2webp -lossy -q 60 -d 80 "${frames[@]:0:${#frames[@]}-1}" -d 1200 "${frames[-1]}" \
      -o "content/video/lessons/$lesson.webp" >/dev/null 2>&1
  fi
  rm -r "$data"
done
